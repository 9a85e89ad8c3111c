namespace FerroWind.Tools;

/// <summary>
/// A player's sense of one barrier's rhythm. They notice each change a reaction time late, and trust a gap for as long as the
/// shortest one that they have seen.
/// </summary>
/// <param name="firstGuess">The seconds that they trust a gap for before they have seen a whole one.</param>
sealed class GapWatch(double firstGuess)
{
    /// <summary>How long a line must stay open, beyond what was expected, before they take it to be open for good.</summary>
    const double Patience = 2;

    const double Margin = 0.1;

    /// <summary>However short the gaps are, the start of one is the best chance there is.</summary>
    const double ShortestTrust = Bot.ReactionSeconds + 2 * Playtest.FrameSeconds;

    readonly Queue<(double At, bool IsBlocked)> unnoticed = [];
    bool? lastSeen;
    bool isBlocked = true, hasBeenBlocked;
    double openedAt;
    double? shortestGap;

    public void See(double now, bool blocked)
    {
        if (blocked != lastSeen)
            unnoticed.Enqueue((now, blocked));
        lastSeen = blocked;
        while (unnoticed.TryPeek(out var change) && now - change.At >= Bot.ReactionSeconds)
            Notice(unnoticed.Dequeue().At, change.IsBlocked);
    }

    public bool LooksSafe(double now)
    {
        double openFor = now - openedAt, gap = shortestGap ?? firstGuess;
        bool isEarlyInGap = hasBeenBlocked && openFor < Math.Max(gap - Margin, ShortestTrust);
        return !isBlocked && (isEarlyInGap || openFor > gap + Patience);
    }

    void Notice(double at, bool blocked)
    {
        if (!blocked)
            openedAt = at;
        else if (hasBeenBlocked)
            shortestGap = Math.Min(shortestGap ?? double.MaxValue, at - openedAt);
        (isBlocked, hasBeenBlocked) = (blocked, hasBeenBlocked || blocked);
    }
}
