/*
 * Measures start-up, first openings, steady scenes and memory in one process, and returns them as
 * one report. Run starts the warm-up, opens the window and ties a FrameMeter to the game, after
 * which the helpers drive the game and the meter draws and times its frames. The helpers share
 * that one game, so each scene begins in the state that the one before it left. Their order
 * matters, because a first opening can be measured only once in a process.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using static FerroWind.Game.GamEnum;

namespace FerroWind.Tools;

/// <summary>
/// One sitting through the heaviest scenes, in a real window that does not wait for the display, paced as the game paces
/// itself. What happens first is measured first, cold.
/// </summary>
static class Bench
{
    const int WindowHeight = 960, Pistol = 11, Submachine = 13, BestGun = 30, BossLevel = 10, RallyWaves = 40;
    const double SceneSeconds = 10;

    public static JsonObject Run(Arguments arguments)
    {
        // Without it, the bench shows what the warm-up gives and what it costs.
        ConcurrentQueue<Exception> faults = [];
        var gaps = BetweenFrames.OfThisMachine();
        // Starts ahead of the window and the game, so that it can work during their start-up. Its
        // failures are only queued here and are thrown at the end of the run.
        using var warmUp = arguments.Has("without-warm-up") ? null : WarmUp.Start(faults.Enqueue, gaps);
        using var window = new GameWindow(WindowHeight);
        window.SyncToDisplay(false);
        var setup = new PlaytestSetup();
        warmUp?.SpeakIn(setup.Language);
        using var game = new Playtest(setup);
        // The meter hooks itself into the game's frames when it is made, so it has to exist before
        // the first frame is run, or that frame would not be drawn.
        var meter = new FrameMeter(game, window, gaps);
        game.StartExperienced(Veteran).Frames(1);
        // Counted from the start of the process, so the runtime's own start and the window's
        // creation are included.
        var report = new JsonObject { ["first_frame_ms"] = MillisecondsSinceLaunch() };
        game.WaitUntil(() => game.Scene == Constant.HomeScene);
        report["home_ms"] = MillisecondsSinceLaunch();
        game.Wait(1);

        JsonObject scenes = [], hitches = [];
        // Comes before the other scenes, since they would load and compile things that these
        // openings should meet cold.
        FirstOpenings(game, meter, hitches);
        if (!arguments.Has("openings-only"))
        {
            AtHome(game, meter, scenes);
            InFights(game, meter, scenes, hitches);
            // Read before the trips, as the figure that their sizes can be held against.
            report["rss_mb"] = ResidentMegabytes();
            report["rss_mb_every_10_trips"] = Trips(game, arguments.Number("trips", 50));
        }
        (report["longest_first_ms"], report["scenes"]) = (hitches, scenes);
        // None where it had not ended when the sitting did.
        report["warm_up_ms"] = warmUp?.FinishedAt is { } finished ? MillisecondsSinceLaunch(finished) : null;
        // Where the gaps between frames closed before it was done.
        report["warm_up_undone"] =
            warmUp is null ? null : new JsonArray([.. warmUp.LeftUndone.Select(step => JsonValue.Create(step))]);
        // A warm-up that failed would make the figures lie.
        if (!faults.IsEmpty)
            throw new AggregateException("The warm-up failed.", faults);
        return report;
    }

    static int MillisecondsSinceLaunch(DateTimeOffset? moment = null) =>
        (int)((moment ?? TimeProvider.System.GetLocalNow()) - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    static void Veteran(SaveDataCom save)
    {
        (save.SelectGun, save.MaxGunLevel, save.shootingLevel, save.PlayerLevel) = (Pistol, BestGun, BossLevel, BestGun);
        // The board counts guns from 0, so the range ends at 29 for gun 30. It has as many guns as
        // there are cells, which leaves none empty.
        save.SpaceUseList =
            Playtest.Board([.. Enumerable.Range(BestGun - SpacesManager.maxSpaceCount, SpacesManager.maxSpaceCount)]);
    }

    static void FirstOpenings(Playtest game, FrameMeter meter, JsonObject hitches)
    {
        foreach (string button in new[] { "Store", "Wheel", "Speed", "Vip", "Change" })
        {
            // The second of waiting is part of the measurement, so a slow frame while the panel
            // slides in counts too. Closing it is not measured.
            hitches[button] = meter.LongestFrame(() => game.Tap(button).Wait(1));
            game.TopPanel!.CloseSelf();
            game.Wait(0.5);
        }
    }

    static void AtHome(Playtest game, FrameMeter meter, JsonObject scenes)
    {
        // Sixty seconds outlast the ten that are measured, so the speed-up does not run out
        // midway.
        new Bundle(SpeedSeconds: 60).Grant();
        scenes["coin_rain"] = meter.Measure(() => game.Wait(SceneSeconds));

        var picker = game.Open<SelectPanel>();
        scenes["carousel"] = meter.Measure(() =>
        {
            for (int swipe = 0; swipe < SceneSeconds; swipe++)
                game.Drag(picker.scroll, new Vector2(-400, 0), frames: 10).Wait(0.8);
        });
        picker.CloseSelf();
    }

    static void InFights(Playtest game, FrameMeter meter, JsonObject scenes, JsonObject hitches)
    {
        game.Save.SelectGun = Submachine;
        game.EnterLevel().Wait(1);
        hitches["shot"] = meter.LongestFrame(() => game.ShootBarrier().Wait(0.5));
        hitches["shatter"] = meter.LongestFrame(() => game.BeatWave().Wait(1));
        game.BeatBoss();
        // The press is held until the level's end shows, so this scene lasts as long as the fever
        // and not SceneSeconds.
        scenes["boss_fever"] =
            meter.Measure(() => game.Wait(0.6).Press(Playtest.FirePlace).WaitUntil(() => game.IsLevelEndShowing).Release());

        game.Save.SelectGun = Pistol;
        game.EnterLevel(eLevelType.Rally).StartMode();
        scenes["rally"] = meter.Measure(() =>
        {
            // The wave is read only once the gun can shoot. The loop ends when wave 41 is open,
            // after forty have been beaten.
            while (game.WaitUntil(() => game.CanShoot).Wave <= RallyWaves)
                game.BeatWave();
        });
    }

    static JsonArray Trips(Playtest game, int count)
    {
        JsonArray sizes = [];
        for (int trip = 1; trip <= count; trip++)
        {
            GameManager.GoTo(Constant.HomeScene);
            // Set before EnterLevel, which chooses the scene by the saved level, so the trips pass
            // through successive levels.
            game.Frames(1).WaitForHome().Save.shootingLevel = trip;
            game.EnterLevel().BeatWave();
            // Fifty trips give five sizes, and 25 give two, after trips 10 and 20.
            if (trip % 10 == 0)
                sizes.Add(ResidentMegabytes());
        }
        return sizes;
    }

    /// <summary>
    /// Shifting by 20 bits divides by 1,048,576 and rounds down.
    /// </summary>
    static long ResidentMegabytes() => Environment.WorkingSet >> 20;
}
