using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace FerroWind.Desktop;

/// <summary>
/// Of the time that one thread wanted a core, how much it had one, from the system's own count. Where another program
/// keeps the game's cores busy, the game's threads wait for them half of the time, and a thread that gives way to
/// everything gets next to nothing.
/// </summary>
sealed class CoreShare : IDisposable
{
    // What the system counts for a thread, in nanoseconds: on a core, then waiting for one.
    const string OfTheCallingThread = "/proc/thread-self/schedstat";
    const int NanosecondsPerTick = 100;

    readonly SafeFileHandle count;
    long ran, waited;

    CoreShare(SafeFileHandle count)
    {
        this.count = count;
        (ran, waited) = Read() ?? (0, 0);
    }

    /// <summary>The calling thread's, counted from now on; none where the system does not count.</summary>
    public static CoreShare? OfThisThread()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            // Opened by the thread itself, it goes on counting that thread, whichever thread reads it.
            return new CoreShare(File.OpenHandle(OfTheCallingThread));
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The part of the time since the last reading that the thread had a core, of the time that it wanted one. None where
    /// it wanted one for less than <paramref name="atLeast"/>, too little to tell, or where the thread has ended; the next
    /// reading then counts from the same start.
    /// </summary>
    public double? Since(TimeSpan atLeast)
    {
        if (Read() is not var (nowRan, nowWaited))
            return null;
        long wanted = nowRan - ran + (nowWaited - waited);
        if (wanted < atLeast.Ticks * NanosecondsPerTick)
            return null;
        double share = (double)(nowRan - ran) / wanted;
        (ran, waited) = (nowRan, nowWaited);
        return share;
    }

    public void Dispose() => count.Dispose();

    (long Ran, long Waited)? Read()
    {
        Span<byte> text = stackalloc byte[96];
        try
        {
            // Read from the start, the system writes the count afresh.
            text = text[..RandomAccess.Read(count, text, fileOffset: 0)];
        }
        catch (IOException)
        {
            return null;
        }
        if (!Utf8Parser.TryParse(text, out long onCore, out int length) || length >= text.Length ||
            !Utf8Parser.TryParse(text[(length + 1)..], out long waiting, out _))
            return null;
        return (onCore, waiting);
    }
}
