using System.Diagnostics;

namespace FerroWind.Tests;

/// <summary>The system's own programs, for tests that set up a machine as a player's may be.</summary>
static class SystemTools
{
    /// <summary>Runs a program to its end, and fails the test where it fails.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    /// <summary>Whether a program of that name is on the path.</summary>
    public static bool Has(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));

    /// <summary>The system's number for the calling thread.</summary>
    public static string ThisThread() => new FileInfo("/proc/thread-self").LinkTarget!.Split('/')[^1];

    /// <summary>Keeps the calling thread, and the threads that it starts from now on, on one core.</summary>
    public static void PinTheCallingThreadTo(int core) => Run("taskset", "-p", "-c", Invariant($"{core}"), ThisThread());
}

/// <summary>A test that needs the system to count how long each thread waits for a core, and a program to pin threads.</summary>
sealed class BesideABusyProgramFactAttribute : FactAttribute
{
    public BesideABusyProgramFactAttribute()
    {
        if (!File.Exists("/proc/thread-self/schedstat") || !SystemTools.Has("taskset"))
            Skip = "Only a system that counts each thread's wait for a core, with taskset, can tell a busy core.";
    }
}

/// <summary>A test that watches the calls that a thread makes to the system, with strace.</summary>
sealed class WithStraceFactAttribute : FactAttribute
{
    public WithStraceFactAttribute()
    {
        // A program may trace its parent where it is root or where the system does not restrict tracing.
        const string Restriction = "/proc/sys/kernel/yama/ptrace_scope";
        bool mayTrace = Environment.IsPrivilegedProcess || !File.Exists(Restriction) ||
            File.ReadAllText(Restriction).Trim() == "0";
        if (!OperatingSystem.IsLinux() || !SystemTools.Has("strace") || !mayTrace)
            Skip = "Only strace, where it may trace this process, can tell which files a call looked at.";
    }
}
