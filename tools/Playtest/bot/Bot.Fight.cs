namespace FerroWind.Tools;

public sealed partial class Bot
{
    /// <summary>A level that takes longer than this cannot be won.</summary>
    const double StuckMinutes = 5;

    /// <summary>The most seconds that an unknown gap is trusted for.</summary>
    const float BoldestGuess = 1;

    /// <summary>
    /// The share of waves that are shot by rhythm alone. In the others, and in all of them after a lost level, the player sees a
    /// barrier coming and holds fire.
    /// </summary>
    const float CarelessShare = 0.5f;

    readonly SeededDice mood = new(seed);
    bool hasJustLost;

    public int LevelsWon { get; private set; }
    public int LevelsLost { get; private set; }

    /// <summary>The most hits that an ordinary target needed, and the longest that a boss stood.</summary>
    public int MostHits { get; private set; }

    public double LongestBossSeconds { get; private set; }

    void ActInLevel()
    {
        if (Scenes.Find<LevelUpGiveCoinPanel>() is { } won)
            Leave(won, won.btn_Get);
        else if (Scenes.Find<TryAgainUI>() is { } lost)
            Leave(lost, lost.homeButton);
        else if (Covering is SamplePanel trial)
            TryTap(trial.btn_Close);
        else if (Player._instance is { CanFire: true, _isRunning: false } player)
            FightWave(player);
    }

    void Leave(LevelEndPanel panel, Button button)
    {
        hasJustLost = panel is TryAgainUI;
        (LevelsWon, LevelsLost) = hasJustLost ? (LevelsWon, LevelsLost + 1) : (LevelsWon + 1, LevelsLost);
        game.WaitUntil(() => game.CanTouch(button) && button.Object.WorldScale.X >= 1).Wait(ReactionSeconds).Tap(button);
        game.WaitUntil(() => !panel.Exists() || game.Run.Overlay is not null);
    }

    void FightWave(Player player)
    {
        var watch = new GapWatch(firstGuess: mood.Range(0, BoldestGuess));
        bool isCareless = !hasJustLost && mood.Value < CarelessShare;
        var target = WaveMananger.Get().GetCurrentTarget(0);
        double start = Clock.RealTime, nextTap = start;
        if (target is { isBoss: false })
            MostHits = Math.Max(MostHits, (int)MathF.Ceiling(target.maxBlood / player.GunUsing.hurtValue));

        while (player is { CanFire: true, _isRunning: false } && Covering is null)
        {
            double now = Clock.RealTime;
            if (now - start > StuckMinutes * TimeSpan.SecondsPerMinute)
                throw new PlaytestException(Invariant($"Level {game.Save.shootingLevel} has a wave that does not end."));
            if (target is { isBoss: true, isDie: false })
                LongestBossSeconds = Math.Max(LongestBossSeconds, now - start);

            bool isClear = game.IsLineOfFireClear;
            watch.See(now, blocked: !isClear);
            if (watch.LooksSafe(now) && (isClear || isCareless) && now >= nextTap && game.CanShoot)
            {
                nextTap = now + ReactionSeconds;
                game.Tap(Vector2.Zero);
            }
            else
            {
                game.Frames(1);
            }
        }
    }
}
