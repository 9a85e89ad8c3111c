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
/// <para>
/// Work ahead gives way to everything, so where another program keeps the cores busy it would get next to nothing, and
/// whatever waited for it (the frame loop, a collection, the quit) would wait on and on. So the gaps close for good, and
/// whatever is left is left undone: at the first wait where the frame loop itself had to wait for its core, once the
/// work has had next to nothing of the core for a while, and a few seconds after the loading screen whatever happens.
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

    // Alone on its cores, the frame loop has one whenever it wants one, but for a few percent; beside a program that keeps
    // them busy, half of the time. Work that gives way has about half of the core after the loading screen, and a few
    // percent beside such a program.
    const double CrowdedFrameLoop = 0.75, StarvedWork = 0.1;

    // Enough time wanting a core to tell the one from the other.
    static readonly TimeSpan EnoughToTell = TimeSpan.FromMilliseconds(200), LookEvery = TimeSpan.FromSeconds(0.5);

    // How long after the loading screen the frame loop may be held back for work ahead, whatever is left: a player who has
    // reached the home screen soon plays at the full frame rate.
    static readonly TimeSpan DefaultWorkAfterLoading = TimeSpan.FromSeconds(8);

    readonly ManualResetEventSlim waiting;
    readonly ManualResetEventSlim noneAtWork = new(initialState: true);
    readonly CancellationTokenSource over = new();
    readonly Lock workers = new();
    readonly TimeSpan workAfterLoading;
    readonly bool watchesTheCores;
    CoreShare? frameLoop, work;
    int atWork;
    long frameBegan = Stopwatch.GetTimestamp(), shown, loadingEnded, lookedAtWork;
    bool hasWaited;

    /// <param name="isCrowded">Whether work ahead must wait for the gaps between frames.</param>
    /// <param name="watchesTheCores">
    /// Whether the gaps close where other programs keep the cores busy; the frame loop's thread must make it.
    /// </param>
    /// <param name="workAfterLoading">How long after the loading screen the gaps close, whatever is left.</param>
    public BetweenFrames(bool isCrowded, bool watchesTheCores = false, TimeSpan? workAfterLoading = null)
    {
        IsCrowded = isCrowded;
        this.watchesTheCores = isCrowded && watchesTheCores;
        this.workAfterLoading = workAfterLoading ?? DefaultWorkAfterLoading;
        // Where crowded, shut until the loop first waits: the window, the save and the first frame have the cores to
        // themselves. Elsewhere open for good.
        waiting = new ManualResetEventSlim(initialState: !isCrowded);
        if (this.watchesTheCores)
            frameLoop = CoreShare.OfThisThread();
    }

    /// <summary>The gaps of this machine's frame loop, crowded where it has one or two cores.</summary>
    public static BetweenFrames OfThisMachine() =>
        new(isCrowded: Environment.ProcessorCount <= FewCores, watchesTheCores: true);

    /// <summary>Whether work ahead must wait for the gaps between frames.</summary>
    public bool IsCrowded { get; }

    /// <summary>Whether the gaps have closed for good, and work ahead that is left is to be left undone.</summary>
    public bool IsOver => over.IsCancellationRequested;

    /// <summary>
    /// A frame loop calls this as it begins to wait for the next frame, before it shows the frame: a display that refreshes
    /// at its own pace may hold the showing back until then.
    /// </summary>
    public void Begin()
    {
        if (!IsCrowded || IsOver)
            return;
        if (!hasWaited)
        {
            hasWaited = true;
            // Up to now only the game has wanted the cores, and the work ahead has not begun to give way.
            bool isShared = frameLoop?.Since(EnoughToTell) < CrowdedFrameLoop;
            frameLoop?.Dispose();
            if (isShared)
            {
                Close();
                return;
            }
        }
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
    /// the frame took.
    /// </summary>
    /// <param name="isLoading">
    /// Whether the loading screen is up. Its bar counts frames, so no wait is held open there; the time that work ahead
    /// may hold the loop back runs from the first frame after it.
    /// </param>
    public void End(bool isLoading = false)
    {
        if (!IsCrowded || IsOver)
            return;
        if (!isLoading && HasHadItsTime())
        {
            Close();
            return;
        }
        var frame = Stopwatch.GetElapsedTime(frameBegan, shown).TotalSeconds;
        var owed = Math.Min(frame, LongestHeldOpenSeconds) - Stopwatch.GetElapsedTime(shown).TotalSeconds;
        if (!isLoading && owed > 0)
            noneAtWork.Wait(TimeSpan.FromSeconds(owed));
        waiting.Reset();
        frameBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>As a thread of work ahead is started: the loop holds its waits open for it until the scope ends.</summary>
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
    /// <exception cref="OperationCanceledException">
    /// The work was stopped, or the gaps have closed for good (<see cref="IsOver"/>).
    /// </exception>
    public void Await(CancellationToken stop)
    {
        stop.ThrowIfCancellationRequested();
        waiting.Wait(stop);
        over.Token.ThrowIfCancellationRequested();
    }

    /// <summary>
    /// On a thread of work ahead, at its start. A piece of work that is still running when the game starts its next frame
    /// then gives way to it, where the system allows. The threads that it starts inherit that.
    /// </summary>
    public void GiveWay()
    {
        if (!IsCrowded)
            return;
        // On few cores there is one thread of work ahead, and once it gives way it is the one that may starve.
        lock (workers)
        {
            if (watchesTheCores && work is null)
                work = CoreShare.OfThisThread();
        }
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        // The runtime leaves the priorities of threads as they are on Linux, where each thread has a nice value of its own.
        if (OperatingSystem.IsLinux() && SetPriority(OfAProcess, CallingThread, NicestPriority) != 0)
            throw new InvalidOperationException(
                Invariant($"The system kept a thread of work ahead at the game's priority (error {Marshal.GetLastPInvokeError()})."));
    }

    void Leave()
    {
        lock (workers)
        {
            if (--atWork > 0)
                return;
            noneAtWork.Set();
            work?.Dispose();
            work = null;
        }
    }

    // After the loading screen: whether the work ahead is done, has had its time, or gets nothing of its time.
    bool HasHadItsTime()
    {
        long now = Stopwatch.GetTimestamp();
        if (loadingEnded == 0)
            (loadingEnded, lookedAtWork) = (now, now);
        if (Volatile.Read(ref atWork) == 0 || Stopwatch.GetElapsedTime(loadingEnded, now) > workAfterLoading)
            return true;
        if (Stopwatch.GetElapsedTime(lookedAtWork, now) < LookEvery)
            return false;
        lookedAtWork = now;
        lock (workers)
            return work?.Since(EnoughToTell) < StarvedWork;
    }

    // The work that is running goes on to its next piece, and stops there; nothing waits for it any more.
    void Close()
    {
        over.Cancel();
        waiting.Set();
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
