namespace FerroWind.Tools;

// The moves that happen to the game from outside: time, the window, the services and the program's end.
public sealed partial class Monkey
{
    static readonly TimeSpan[] spans =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(5), TimeSpan.FromHours(9), TimeSpan.FromDays(8),
        TimeSpan.FromDays(4000),
    ];

    /// <summary>Now and then negative: the clock was set back.</summary>
    TimeSpan SomeTime() => dice.Pick(spans) * (dice.Chance(0.25f) ? -1 : 1);

    // Long enough, at times, for a box to open itself or an offer to run out.
    void Idle()
    {
        float seconds = dice.Range(0, dice.Chance(0.1f) ? 9f : 1f);
        Note(Invariant($"wait {seconds:f2} s"));
        game.Wait(seconds);
    }

    void WatchTheVideo()
    {
        if (!game.IsShowingVideo)
            return;
        Note("watch the video");
        game.Wait(AdCard.VideoSeconds);
    }

    void GoAway()
    {
        TimeSpan away = SomeTime();
        Note(Invariant($"leave for {away}"));
        game.Leave().Return(away);
    }

    void SetClock()
    {
        TimeSpan jump = SomeTime();
        Note(Invariant($"move the clock by {jump}"));
        game.Calendar.Now += jump;
    }

    void UpsetAService()
    {
        var outcome = dice.Chance(0.5f) ? Outcome.Works : dice.Pick([Outcome.Fails, Outcome.Stalls]);
        var phone = game.Phone;
        var (name, service) =
            dice.Pick([("ads", phone.Ads.Loading), ("store", phone.Store.Reliability), ("server", phone.Server.Reliability)]);
        (service.Outcome, service.Delay) = (outcome, dice.Pick([0, 0.5, 4]));
        phone.Ads.FailsToPlay = dice.Chance(0.1f);
        Note(Invariant($"{name}: {outcome} after {service.Delay} s"));
    }

    void Restart()
    {
        TimeSpan away = SomeTime();
        if (dice.Chance(0.2f))
        {
            Note(Invariant($"kill, and start after {away}"));
            game.Calendar.Now += away;
            game.Start();
            return;
        }
        Note(Invariant($"quit, and start after {away}"));
        Invariants.CheckRestart(game, away);
    }
}
