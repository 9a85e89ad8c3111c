using System.Collections.Concurrent;
using System.Diagnostics;
using FerroWind.Desktop;
using FerroWind.Tools;

namespace FerroWind.Tests;

public class WarmUpTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // Long enough to tell a quit that never ends from a slow machine.
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(10);

    // No frame loop runs here, so the warm-up works as it does on a machine with cores to spare.
    static readonly BetweenFrames spareCores = new(isCrowded: false);

    [Fact]
    public void AStepThatFailsIsLoggedOnceAndTheStepsAfterItStillRun()
    {
        // A file where the temporary folder should be: the rehearsal can make no folder for its save there.
        string notAFolder = Path.GetTempFileName();
        ConcurrentQueue<Exception> faults = [];
        try
        {
            using var warmUp = WarmUp.Start(faults.Enqueue, spareCores, scratchParent: notAFolder);
            warmUp.SpeakIn(SystemLanguage.English);

            Assert.True(warmUp.WaitUntilFinished(Patience));
            Assert.IsAssignableFrom<IOException>(Assert.Single(faults));
            Assert.DoesNotContain("rehearsal", warmUp.Done);
            Assert.Contains("shatter", warmUp.Done);
            Assert.Contains("content", warmUp.Done);
        }
        finally
        {
            File.Delete(notAFolder);
        }
    }

    [Fact]
    public void ItLeavesNothingInTheTemporaryFolderAndClearsWhatKilledCopiesLeft()
    {
        using var folder = new TemporaryFolder();
        var temporary = folder.Info;
        // A killed copy let go of its lock; one of an older build made none; another copy rehearses now, and one is
        // making its folder this moment; the last is somebody else's.
        var killed = ScratchFolderTests.Leftover(temporary, "ferro-wind-rehearsal-killed", withLock: true);
        var older = ScratchFolderTests.Leftover(temporary, "ferro-wind-rehearsal-older", withLock: false);
        older.LastWriteTimeUtc = older.LastWriteTimeUtc.AddHours(-1);
        var making = ScratchFolderTests.Leftover(temporary, "ferro-wind-rehearsal-making", withLock: false);
        var unrelated = temporary.CreateSubdirectory("notes");
        using var running = new ScratchFolder(temporary.FullName);

        ConcurrentQueue<Exception> faults = [];
        using (var warmUp = WarmUp.Start(faults.Enqueue, spareCores, scratchParent: temporary.FullName))
        {
            warmUp.SpeakIn(SystemLanguage.English);
            Assert.True(warmUp.WaitUntilFinished(Patience));
            Assert.Contains("rehearsal", warmUp.Done);
        }

        Assert.Empty(faults);
        Assert.Equal(
            new[] { making.FullName, unrelated.FullName, running.FullName }.Order(StringComparer.Ordinal),
            Directory.GetDirectories(temporary.FullName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AQuitWhileItRehearsesStopsItAndTakesItsFolderAway()
    {
        using var folder = new TemporaryFolder();
        var temporary = folder.Info;
        ConcurrentQueue<Exception> faults = [];
        var warmUp = WarmUp.Start(faults.Enqueue, spareCores, scratchParent: temporary.FullName);
        warmUp.SpeakIn(SystemLanguage.English);
        Assert.True(SpinWait.SpinUntil(() => Directory.GetDirectories(temporary.FullName).Length > 0, Patience));

        warmUp.Dispose();

        Assert.Empty(faults);
        Assert.DoesNotContain("rehearsal", warmUp.Done);
        Assert.Empty(Directory.GetFileSystemEntries(temporary.FullName));
    }

    [Fact]
    public async Task AQuitDoesNotWaitOnAPipeThatAStrangerLeftInTheTemporaryFolder()
    {
        using var folder = new TemporaryFolder();
        var temporary = folder.Info;
        var strangers = ScratchFolderTests.MakePipe(temporary.CreateSubdirectory("ferro-wind-rehearsal-stranger"));
        ConcurrentQueue<Exception> faults = [];
        var warmUp = WarmUp.Start(faults.Enqueue, spareCores, scratchParent: temporary.FullName);
        warmUp.SpeakIn(SystemLanguage.English);
        bool wentOn = SpinWait.SpinUntil(() => warmUp.Done.Contains("rehearsal"), Patience);

        // Where the quit waits on the warm-up, this times out.
        await Task.Run(warmUp.Dispose).WaitAsync(QuitPatience);

        Assert.True(wentOn, "The warm-up stopped at the stranger's folder");
        Assert.Empty(faults);
        Assert.Equal([strangers.FullName], Directory.GetFileSystemEntries(temporary.FullName));
    }

    [Fact]
    public void AThreadLeavesARunThatEnds()
    {
        var game = Playtest.AtHome();
        var elsewhere = new Runtime(new RunSetup(new AssetLibrary(), new Services()));
        elsewhere.Enter();
        elsewhere.Dispose();
        Assert.Throws<InvalidOperationException>(() => Runtime.Current);

        // Inside another run, the thread is back in it.
        game.Run.Enter();
        elsewhere.Dispose();
        Assert.Same(game.Run, Runtime.Current);
        game.Dispose();
        Assert.Throws<InvalidOperationException>(() => Runtime.Current);
    }

    [Fact]
    public void OnFewCoresTheGapsAreShutUntilTheLoopFirstWaitsForAFrame()
    {
        var gaps = new BetweenFrames(isCrowded: true);
        var working = new Thread(() => gaps.Await(CancellationToken.None));
        working.Start();

        Assert.False(working.Join(TimeSpan.FromMilliseconds(300)));
        gaps.Begin();
        Assert.True(working.Join(Patience));
        gaps.End();
    }

    [Fact]
    public void OnFewCoresTheWarmUpEndsEvenWhereFramesLeaveNoTimeToWait()
    {
        // Time enough after the loading screen for a machine that runs other tests meanwhile.
        var gaps = new BetweenFrames(isCrowded: true, workAfterLoading: Patience);
        ConcurrentQueue<Exception> faults = [];
        using var warmUp = WarmUp.Start(faults.Enqueue, gaps, scratchParent: Path.GetTempPath());
        warmUp.SpeakIn(SystemLanguage.English);

        var patience = Stopwatch.StartNew();
        while (!warmUp.WaitUntilFinished(TimeSpan.Zero) && patience.Elapsed < Patience)
            FrameWithoutTimeToWait(gaps);

        Assert.NotNull(warmUp.FinishedAt);
        Assert.Empty(warmUp.LeftUndone);
        Assert.Empty(faults);
        Assert.Contains("rehearsal", warmUp.Done);
        Assert.Contains("content", warmUp.Done);
    }

    [Fact]
    public void OnFewCoresAStepThatNeverReturnsHoldsTheFrameLoopBackOnlyForItsTimeAndTheQuitNotAtAll()
    {
        var workAfterLoading = TimeSpan.FromSeconds(1);
        var gaps = new BetweenFrames(isCrowded: true, workAfterLoading: workAfterLoading);
        ConcurrentQueue<Exception> faults = [];
        // A step held up where no stop reaches, such as a file system that does not answer.
        var answer = new ManualResetEventSlim();
        var warmUp = WarmUp.StartSteps(faults.Enqueue, gaps, ("stuck", () => answer.Wait()), ("after", () => { }));

        FrameWithoutTimeToWait(gaps, isLoading: true);
        var sinceLoading = Stopwatch.StartNew();
        var (heldAtFirst, _) = FramesWithoutTimeToWait(gaps, TimeSpan.FromSeconds(0.3));
        while (sinceLoading.Elapsed < workAfterLoading + TimeSpan.FromSeconds(0.3))
            FrameWithoutTimeToWait(gaps);
        var (heldAfter, framed) = FramesWithoutTimeToWait(gaps, TimeSpan.FromSeconds(0.5));

        // Held open as long as each frame took, at first; then hardly at all.
        Assert.True(heldAtFirst > TimeSpan.FromSeconds(0.1), Invariant($"Held {heldAtFirst} at first"));
        Assert.True(heldAfter < framed / 10, Invariant($"Held {heldAfter} of {framed} once its time was up"));
        Assert.True(gaps.IsOver);
        var quit = Stopwatch.StartNew();
        warmUp.Dispose();
        Assert.InRange(quit.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        Assert.Contains("stuck", Assert.IsType<TimeoutException>(Assert.Single(faults)).Message, StringComparison.Ordinal);

        // Should it ever answer, it goes no further.
        answer.Set();
        Assert.True(warmUp.WaitUntilFinished(Patience));
        Assert.DoesNotContain("after", warmUp.Done);
    }

    // A frame loop whose frames take all of their time, or whose display takes the wait inside the swap; it returns how
    // long the wait was held open.
    static TimeSpan FrameWithoutTimeToWait(BetweenFrames gaps, bool isLoading = false)
    {
        var frame = Stopwatch.StartNew();
        while (frame.Elapsed < TimeSpan.FromMilliseconds(5))
            Thread.SpinWait(100);
        gaps.Begin();
        var waited = Stopwatch.StartNew();
        gaps.End(isLoading);
        return waited.Elapsed;
    }

    static (TimeSpan Held, TimeSpan Framed) FramesWithoutTimeToWait(BetweenFrames gaps, TimeSpan time)
    {
        var framed = Stopwatch.StartNew();
        var held = TimeSpan.Zero;
        while (framed.Elapsed < time)
            held += FrameWithoutTimeToWait(gaps);
        return (held, framed.Elapsed);
    }

    [BesideABusyProgramFact]
    public void OnFewCoresThatAnotherProgramKeepsBusyTheWarmUpNeverGivesWayAndLeavesEverythingUndone()
    {
        WarmUp? warmUp = null;
        BetweenFrames? gaps = null;
        // The frame loop, on a core of its own but for a program that keeps it busy.
        int core = Environment.ProcessorCount - 1;
        var loop = new Thread(() =>
        {
            // Pinned before it starts the work ahead, which then shares the core too.
            SystemTools.PinTheCallingThreadTo(core);
            gaps = new BetweenFrames(isCrowded: true, watchesTheCores: true);
            warmUp = WarmUp.StartSteps(_ => { }, gaps, ("work", () => { }));
            // The window, the save and the first frame.
            var starting = Stopwatch.StartNew();
            while (starting.Elapsed < TimeSpan.FromMilliseconds(500))
                Thread.SpinWait(100);
            gaps.Begin();
            gaps.End(isLoading: true);
        });
        using var busy = Process.Start("taskset", ["-c", Invariant($"{core}"), "sh", "-c", "while :; do :; done"]);
        try
        {
            loop.Start();
            Assert.True(loop.Join(Patience));
        }
        finally
        {
            busy.Kill();
        }

        using (warmUp)
        {
            Assert.True(gaps!.IsOver);
            Assert.True(warmUp!.WaitUntilFinished(Patience));
            Assert.Empty(warmUp.Done);
            Assert.Equal(["giving way", "work"], warmUp.LeftUndone);
        }
    }
}
