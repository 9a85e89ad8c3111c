using System.Diagnostics;
using FerroWind.Desktop;
using static FerroWind.Tests.SystemTools;

namespace FerroWind.Tests;

public class ScratchFolderTests
{
    // Long enough to tell a wait that never ends from a slow machine.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    const string Prefix = "ferro-wind-rehearsal-", LockName = "in-use.lock";
    const UnixFileMode OnlyTheOwner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const string Nobody = "65534";

    // Enough for two copies that start and quit together to meet in the middle of a removal.
    const int Rehearsals = 1000;

    // What each case leaves in the temporary folder, and whether that is a leftover of ours, to be removed.
    static readonly Dictionary<string, (Func<DirectoryInfo, string> Plant, bool IsOurs)> leftovers = new()
    {
        ["killed"] = (temporary => Leftover(temporary, Prefix + "killed", withLock: true).FullName, true),
        ["lock a pipe"] = (temporary => MakePipe(Leftover(temporary, Prefix + "piped", withLock: false)).FullName, false),
        ["lock a link"] = (temporary =>
        {
            var folder = Leftover(temporary, Prefix + "lock-linked", withLock: false);
            File.CreateSymbolicLink(Path.Combine(folder.FullName, LockName), LockIn(temporary.CreateSubdirectory("mine")));
            return folder.FullName;
        }, false),
        ["folder a link"] = (temporary => Directory.CreateSymbolicLink(
            Path.Combine(temporary.FullName, Prefix + "linked"), Leftover(temporary, "mine", withLock: true).FullName).FullName,
            false),
        ["open to others"] = (temporary =>
        {
            var folder = Leftover(temporary, Prefix + "open", withLock: true);
            Run("chmod", "a+rwx", folder.FullName);
            return folder.FullName;
        }, false),
        ["another user's"] = (temporary =>
            GiveToAnotherUser(Leftover(temporary, Prefix + "strangers", withLock: true).FullName, "-R"), false),
        ["another user's, old and lockless"] = (temporary =>
        {
            var folder = Leftover(temporary, Prefix + "strangers-old", withLock: false);
            folder.LastWriteTimeUtc = folder.LastWriteTimeUtc.AddHours(-1);
            return GiveToAnotherUser(folder.FullName, "-R");
        }, false),
        ["another user's lock"] = (temporary =>
        {
            var folder = Leftover(temporary, Prefix + "strangers-lock", withLock: true);
            GiveToAnotherUser(Path.Combine(folder.FullName, LockName));
            return folder.FullName;
        }, false),
    };

    public static TheoryData<string> Ours => ["killed", "lock a pipe", "lock a link", "folder a link", "open to others"];

    public static TheoryData<string> AnotherUsers => ["another user's", "another user's, old and lockless", "another user's lock"];

    [Theory]
    [MemberData(nameof(Ours))]
    public Task ItRemovesOnlyTheFoldersOfKilledCopiesAndOpensOnlyTheirLocks(string leftover) => OnlyOursIsRemoved(leftover);

    [AsRootTheory]
    [MemberData(nameof(AnotherUsers))]
    public Task ItLeavesAnotherUsersFoldersAsTheyAreEvenWithTheRightsToRemoveThem(string leftover) =>
        OnlyOursIsRemoved(leftover);

    static async Task OnlyOursIsRemoved(string leftover)
    {
        using var folder = new TemporaryFolder();
        var temporary = folder.Info;
        var (plant, isOurs) = leftovers[leftover];
        string planted = plant(temporary);
        var before = Everything(temporary);

        // Where it waits on what it found, this times out.
        await Task.Run(() => ScratchFolder.RemoveLeftovers(temporary.FullName)).WaitAsync(Patience);

        var expected = isOurs ? before.Where(entry => !entry.StartsWith(planted, StringComparison.Ordinal)) : before;
        Assert.Equal(expected, Everything(temporary));
    }

    [Fact]
    public async Task AFolderThatItsCopyIsMakingOrRemovingIsNeverTakenForALeftover()
    {
        using var folder = new TemporaryFolder();
        var temporary = folder.Info;
        bool quit = false;
        // Another copy starts again and again while this one rehearses and quits.
        var starting = Task.Run(() =>
        {
            while (!Volatile.Read(ref quit))
                ScratchFolder.RemoveLeftovers(temporary.FullName);
        });
        try
        {
            for (int rehearsal = 0; rehearsal < Rehearsals; rehearsal++)
            {
                using var scratch = new ScratchFolder(temporary.FullName);
                // A save as the rehearsal writes it, which takes a while to remove.
                File.WriteAllText(Path.Combine(scratch.FullName, "ids.json"), "{}");
                var data = Directory.CreateDirectory(Path.Combine(scratch.FullName, "ComData"));
                File.WriteAllText(Path.Combine(data.FullName, "ComSave"), "{}");
            }
        }
        finally
        {
            Volatile.Write(ref quit, true);
            await starting;
        }
        Assert.Empty(Directory.GetFileSystemEntries(temporary.FullName));
    }

    [WithStraceFact]
    public void ItReadsOnlyTheNamesInTheTemporaryFolderAndFollowsNoLinkThere()
    {
        using var folder = new TemporaryFolder();
        var temporary = folder.Info;
        // Links that might lead into a file system that never answers, one with our name and one without.
        var elsewhere = temporary.CreateSubdirectory("elsewhere");
        string[] links = ["unrelated-link", Prefix + "link"];
        foreach (string link in links)
            Directory.CreateSymbolicLink(Path.Combine(temporary.FullName, link), elsewhere.FullName);
        var killed = Leftover(temporary, Prefix + "killed", withLock: true);
        string calls = Path.Combine(temporary.FullName, "calls");

        // Only this thread is watched: every call of the removal is made on it.
        var watch = new ProcessStartInfo("strace", ["-e", "trace=%file", "-o", calls, "-p", ThisThread()])
        {
            RedirectStandardError = true,
        };
        using var strace = Process.Start(watch)!;
        Assert.Contains("attached", strace.StandardError.ReadLine(), StringComparison.Ordinal);
        ScratchFolder.RemoveLeftovers(temporary.FullName);
        Run("kill", "-INT", Invariant($"{strace.Id}"));
        Assert.True(strace.WaitForExit(Patience));

        Assert.False(Directory.Exists(killed.FullName), "The listing missed the leftover");
        var linksLookedAt =
            File.ReadLines(calls).Where(call => links.Any(link => call.Contains("/" + link + "\"", StringComparison.Ordinal)));
        Assert.All(linksLookedAt, call => Assert.Contains("AT_SYMLINK_NOFOLLOW", call, StringComparison.Ordinal));
        Assert.DoesNotContain(linksLookedAt, call => call.Contains("unrelated", StringComparison.Ordinal));
    }

    /// <summary>A folder as a copy of the game leaves it: a save and, while it runs or once it was killed, a lock.</summary>
    internal static DirectoryInfo Leftover(DirectoryInfo temporary, string name, bool withLock)
    {
        var folder = temporary.CreateSubdirectory(name);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder.FullName, OnlyTheOwner);
        File.WriteAllText(Path.Combine(folder.FullName, "ids.json"), "{}");
        if (withLock)
            LockIn(folder);
        return folder;
    }

    /// <summary>A lock that is a pipe: opening it waits until somebody writes to it.</summary>
    internal static DirectoryInfo MakePipe(DirectoryInfo folder)
    {
        Run("mkfifo", Path.Combine(folder.FullName, LockName));
        return folder;
    }

    static string LockIn(DirectoryInfo folder)
    {
        string path = Path.Combine(folder.FullName, LockName);
        File.WriteAllText(path, "");
        return path;
    }

    static string GiveToAnotherUser(string path, params string[] options)
    {
        Run("chown", [.. options, Nobody + ":" + Nobody, path]);
        return path;
    }

    // Every name in the folder, its links not followed, each with what it is.
    static List<string> Everything(DirectoryInfo temporary) =>
    [
        .. temporary.EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .Select(entry => entry.FullName + " " + entry.Attributes)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Only root may give a file to another user.</summary>
    sealed class AsRootTheoryAttribute : TheoryAttribute
    {
        public AsRootTheoryAttribute()
        {
            if (!Environment.IsPrivilegedProcess)
                Skip = "Only root may give a folder to another user, so this runs only as root.";
        }
    }
}
