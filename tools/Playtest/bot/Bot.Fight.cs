namespace FerroWind.Tools;

public sealed partial class Bot
{
    /// <summary>A level that takes longer than this cannot be won.</summary>
    const double StuckMinutes = 5;

    public int LevelsWon { get; private set; }
    public int LevelsLost { get; private set; }

    /// <summary>The most hits that an ordinary target needed, and the longest that a boss stood.</summary>
    public int MostHits { get; private set; }

    public double LongestBossSeconds { get; private set; }

    void ActInLevel()
    {
        if (Scenes.Find<LevelUpGiveCoinPanel>() is { } won)
            LevelsWon += TryTap(won.btn_Get) ? 1 : 0;
        else if (Scenes.Find<TryAgainUI>() is { } lost)
            LevelsLost += TryTap(lost.homeButton) ? 1 : 0;
        else if (Covering is SamplePanel trial)
            TryTap(trial.btn_Close);
        else if (Player._instance is { CanFire: true, _isRunning: false } player)
            FightWave(player);
    }

    void FightWave(Player player)
    {
        var (watch, target) = (new GapWatch(), WaveMananger.Get().GetCurrentTarget(0));
        double start = Clock.RealTime, nextTap = start;
        if (target is { isBoss: false })
            MostHits = Math.Max(MostHits, (int)MathF.Ceiling(target.maxBlood / player.GunUsing.hurtValue));

        while (player is { CanFire: true, _isRunning: false } && Covering is null)
        {
            double now = Clock.RealTime;
            if (now - start > StuckMinutes * TimeSpan.SecondsPerMinute)
                throw new PlaytestException($"Level {game.Save.shootingLevel} has a wave that does not end.");
            if (target is { isBoss: true, isDie: false })
                LongestBossSeconds = Math.Max(LongestBossSeconds, now - start);

            watch.See(now, !game.IsLineOfFireClear);
            if (watch.LooksSafe(now) && now >= nextTap && game.CanShoot)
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
