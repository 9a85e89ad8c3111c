using System.Diagnostics;
using static SDL.SDL3;

namespace FerroWind.Desktop;

/// <summary>
/// Gives a frame loop at most 60 frames a second: after each frame it waits for what is left of the frame's time, and
/// lends that wait to the work ahead (<see cref="BetweenFrames"/>).
/// </summary>
public sealed class FramePace(BetweenFrames gaps)
{
    const double FrameSeconds = 1.0 / Clock.FramesPerSecond;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double nextFrame;

    /// <summary>Seconds since the pace began.</summary>
    public double Now => watch.Elapsed.TotalSeconds;

    /// <summary>
    /// Shows the frame that has been drawn, and returns when the next one is due. The showing belongs to the wait, since
    /// a display that refreshes at its own pace holds it back until its next refresh.
    /// </summary>
    public void Wait(Action show)
    {
        gaps.Begin();
        try
        {
            show();
            gaps.Shown();
            double now = Now;
            nextFrame = Math.Max(nextFrame + FrameSeconds, now);
            SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
        }
        finally
        {
            gaps.End(isLoading: LoadingScreen.IsUp);
        }
    }

    /// <summary>After a time away, during which no frames were due: the next one is due at once.</summary>
    public void Restart() => nextFrame = Now;
}
