using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FerroWind.Desktop;

/// <summary>
/// On a machine with few cores, lets work ahead run only while the frame loop waits for its next frame. There every core
/// is the game's while it makes a frame, and the loading bar counts frames: work beside it would slow the bar, and anything
/// that the game had to wait for would be slower still. Elsewhere, work ahead has cores of its own and never waits.
/// <para>
/// Where frames leave no time to wait, because they take their whole budget or because the display's refresh takes the
/// wait inside the swap, work ahead would never end. So while any is left, the loop holds each wait open, once the frame
/// is shown, at least as long as the frame took to make and show: the work then has half of the core until it ends, and
/// the game a lower frame rate meanwhile. Showing counts as the frame's own work, since where there is no graphics card
/// the frame is drawn as it is shown.
/// </para>
/// </summary>
public sealed partial class BetweenFrames
{
    // One core for the game and one for the software rasteriser that draws where there is no graphics card.
    const int FewCores = 2;

    // A wait held open for longer than this, after a frame that stumbled, would be a stumble of its own.
    const double LongestHeldOpenSeconds = 2.0 / Clock.FramesPerSecond;

    // The weakest claim on a core that a thread can make without privileges.
    const int NicestPriority = 19, OfAProcess = 0, CallingThread = 0;

    readonly ManualResetEventSlim waiting;
    readonly ManualResetEventSlim noneAtWork = new(initialState: true);
    readonly Lock workers = new();
    int atWork;
    long frameBegan = Stopwatch.GetTimestamp(), shown;

    /// <param name="isCrowded">Whether work ahead must wait for the gaps between frames.</param>
    public BetweenFrames(bool isCrowded)
    {
        IsCrowded = isCrowded;
        // Where crowded, shut until the loop first waits: the window, the save and the first frame have the cores to
        // themselves. Elsewhere open for good.
        waiting = new ManualResetEventSlim(initialState: !isCrowded);
    }

    /// <summary>The gaps of this machine's frame loop, crowded where it has one or two cores.</summary>
    public static BetweenFrames OfThisMachine() => new(isCrowded: Environment.ProcessorCount <= FewCores);

    /// <summary>Whether work ahead must wait for the gaps between frames.</summary>
    public bool IsCrowded { get; }

    /// <summary>
    /// A frame loop calls this as it begins to wait for the next frame, before it shows the frame: a display that refreshes
    /// at its own pace may hold the showing back until then.
    /// </summary>
    public void Begin()
    {
        if (!IsCrowded)
            return;
        // Until it says otherwise, the loop shows its frame before it waits.
        shown = Stopwatch.GetTimestamp();
        waiting.Set();
    }

    /// <summary>A frame loop that shows its frame after <see cref="Begin"/> calls this once the frame is on the screen.</summary>
    public void Shown()
    {
        if (IsCrowded)
            shown = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// A frame loop calls this as it stops waiting. While work ahead is left, it first holds the wait open for as long as
    /// the frame took, unless the loop may not be held back.
    /// </summary>
    public void End(bool mayHoldOpen = true)
    {
        if (!IsCrowded)
            return;
        var frame = Stopwatch.GetElapsedTime(frameBegan, shown).TotalSeconds;
        var owed = Math.Min(frame, LongestHeldOpenSeconds) - Stopwatch.GetElapsedTime(shown).TotalSeconds;
        if (mayHoldOpen && owed > 0)
            noneAtWork.Wait(TimeSpan.FromSeconds(owed));
        waiting.Reset();
        frameBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>On a thread of work ahead, at its start: the loop holds its waits open for it until the scope ends.</summary>
    public IDisposable Enlist()
    {
        lock (workers)
        {
            atWork++;
            noneAtWork.Reset();
        }
        return new Leaving(this);
    }

    /// <summary>On a thread of work ahead, between two pieces of it: returns once the game waits for its next frame.</summary>
    /// <exception cref="OperationCanceledException">The work was stopped.</exception>
    public void Await(CancellationToken stop)
    {
        stop.ThrowIfCancellationRequested();
        waiting.Wait(stop);
    }

    /// <summary>
    /// On a thread of work ahead, at its start. A piece of work that is still running when the game starts its next frame
    /// then gives way to it, where the system allows. The threads that it starts inherit that.
    /// </summary>
    public void GiveWay()
    {
        if (!IsCrowded)
            return;
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        // The runtime leaves the priorities of threads as they are on Linux, where each thread has a nice value of its own.
        if (OperatingSystem.IsLinux() && SetPriority(OfAProcess, CallingThread, NicestPriority) != 0)
            throw new InvalidOperationException(
                Invariant($"The system kept a thread of work ahead at the game's priority (error {Marshal.GetLastPInvokeError()})."));
    }

    void Leave()
    {
        lock (workers)
            if (--atWork == 0)
                noneAtWork.Set();
    }

    sealed class Leaving(BetweenFrames gaps) : IDisposable
    {
        int left;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref left, 1) == 0)
                gaps.Leave();
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int priority);
}
