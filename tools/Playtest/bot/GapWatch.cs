namespace FerroWind.Tools;

/// <summary>
/// A player's sense of one barrier's rhythm. They notice each change a reaction time late, and expect a gap to last as long as
/// the one before it, so an uneven rhythm catches them out.
/// </summary>
sealed class GapWatch
{
    /// <summary>What they expect of the first gap, and how long they watch an open line before they trust it.</summary>
    const double FirstGuess = 0.6, Patience = 1.5;

    const double Margin = 0.08;

    readonly Queue<(double At, bool IsBlocked)> unnoticed = [];
    bool? lastSeen;
    bool isBlocked = true, hasBeenBlocked;
    double openedAt, expectedGap = FirstGuess;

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
        double openFor = now - openedAt;
        // However short the last gap was, the start of a new one is the best chance there is.
        double trusted = Math.Max(expectedGap - Margin, Bot.ReactionSeconds + Margin);
        return !isBlocked && (hasBeenBlocked ? openFor < trusted || openFor > expectedGap + Patience : openFor > Patience);
    }

    void Notice(double at, bool blocked)
    {
        if (!blocked)
            openedAt = at;
        else if (hasBeenBlocked)
            expectedGap = at - openedAt;
        (isBlocked, hasBeenBlocked) = (blocked, hasBeenBlocked || blocked);
    }
}
