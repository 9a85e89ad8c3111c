using System.Collections.Concurrent;
using FerroWind.Desktop;
using FerroWind.Tools;

namespace FerroWind.Tests;

public class WarmUpTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // No frame loop runs here: on a machine with few cores, the warm-up may have all the time between frames.
    public WarmUpTests() => BetweenFrames.Begin();

    [Fact]
    public void AStepThatFailsIsLoggedOnceAndTheStepsAfterItStillRun()
    {
        // A file where the temporary folder should be: the rehearsal can make no folder for its save there.
        string notAFolder = Path.GetTempFileName();
        ConcurrentQueue<Exception> faults = [];
        try
        {
            using var warmUp = WarmUp.Start(faults.Enqueue, scratchParent: notAFolder);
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
        var temporary = Directory.CreateTempSubdirectory("ferro-wind-test-");
        try
        {
            // A killed copy let go of its lock; one of an older build made none; another copy rehearses now, and one is
            // making its folder this moment; the last is somebody else's.
            var killed = Leftover(temporary, "ferro-wind-rehearsal-killed", withLock: true);
            var older = Leftover(temporary, "ferro-wind-rehearsal-older", withLock: false);
            older.LastWriteTimeUtc = older.LastWriteTimeUtc.AddHours(-1);
            var making = Leftover(temporary, "ferro-wind-rehearsal-making", withLock: false);
            var unrelated = temporary.CreateSubdirectory("notes");
            using var running = new ScratchFolder(temporary.FullName);

            ConcurrentQueue<Exception> faults = [];
            using (var warmUp = WarmUp.Start(faults.Enqueue, scratchParent: temporary.FullName))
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
        finally
        {
            temporary.Delete(recursive: true);
        }
    }

    [Fact]
    public void AQuitWhileItRehearsesStopsItAndTakesItsFolderAway()
    {
        var temporary = Directory.CreateTempSubdirectory("ferro-wind-test-");
        try
        {
            ConcurrentQueue<Exception> faults = [];
            var warmUp = WarmUp.Start(faults.Enqueue, scratchParent: temporary.FullName);
            warmUp.SpeakIn(SystemLanguage.English);
            Assert.True(SpinWait.SpinUntil(() => Directory.GetDirectories(temporary.FullName).Length > 0, Patience));

            warmUp.Dispose();

            Assert.Empty(faults);
            Assert.DoesNotContain("rehearsal", warmUp.Done);
            Assert.Empty(Directory.GetFileSystemEntries(temporary.FullName));
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }

    static DirectoryInfo Leftover(DirectoryInfo temporary, string name, bool withLock)
    {
        var folder = temporary.CreateSubdirectory(name);
        File.WriteAllText(Path.Combine(folder.FullName, "ids.json"), "{}");
        if (withLock)
            File.WriteAllText(Path.Combine(folder.FullName, "in-use.lock"), "");
        return folder;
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
}
