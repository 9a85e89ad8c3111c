using System.Runtime.InteropServices;

namespace FerroWind.Desktop;

/// <summary>
/// On a machine with few cores, lets work ahead run only while the game waits for its next frame. There every core is
/// the game's while it makes a frame, and the loading bar counts frames: work beside it would slow the bar, and anything
/// that the game had to wait for would be slower still. Elsewhere, work ahead has cores of its own and never waits.
/// </summary>
public static partial class BetweenFrames
{
    // One core for the game and one for the software rasteriser that draws where there is no graphics card.
    const int FewCores = 2;

    // The weakest claim on a core that a thread can make without privileges.
    const int NicestPriority = 19, OfAProcess = 0, CallingThread = 0;

    static readonly ManualResetEventSlim waiting = new(initialState: !IsCrowded);

    /// <summary>Whether work ahead must wait for the gaps between frames.</summary>
    public static bool IsCrowded { get; } = Environment.ProcessorCount <= FewCores;

    /// <summary>A frame loop calls this as it begins to wait for the next frame.</summary>
    public static void Begin()
    {
        if (IsCrowded)
            waiting.Set();
    }

    /// <summary>A frame loop calls this as it stops waiting.</summary>
    public static void End()
    {
        if (IsCrowded)
            waiting.Reset();
    }

    /// <summary>
    /// On a thread of work ahead, at its start. A piece of work that is still running when the game starts its next frame
    /// then gives way to it, where the system allows. The threads that it starts inherit that.
    /// </summary>
    public static void GiveWay()
    {
        if (!IsCrowded)
            return;
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        // The runtime leaves the priorities of threads as they are on Linux, where each thread has a nice value of its own.
        if (OperatingSystem.IsLinux() && SetPriority(OfAProcess, CallingThread, NicestPriority) != 0)
            throw new InvalidOperationException(
                Invariant($"The system kept a thread of work ahead at the game's priority (error {Marshal.GetLastPInvokeError()})."));
    }

    /// <summary>On a thread of work ahead, between two pieces of it: returns once the game waits for its next frame.</summary>
    /// <exception cref="OperationCanceledException">The work was stopped.</exception>
    public static void Await(CancellationToken stop)
    {
        stop.ThrowIfCancellationRequested();
        waiting.Wait(stop);
    }

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int priority);
}
