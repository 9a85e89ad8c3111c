using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FerroWind.Tools;

/// <summary>
/// Draws every frame of a playtest in the window, at the game's pace and with its waits lent to the work ahead as the game
/// lends them, and times those that it is asked to. The driver's own work and the waits are left out.
/// </summary>
sealed class FrameMeter
{
    readonly List<double> frames = new(capacity: 10_000);
    readonly Playtest game;
    readonly GameWindow window;
    readonly FramePace pace;
    readonly Action present, unshown;
    long began, bytesBefore, bytes;
    double logic;

    public FrameMeter(Playtest game, GameWindow window, BetweenFrames gaps)
    {
        (this.game, this.window, pace, present, unshown) = (game, window, new FramePace(gaps), Present, Count);
        game.BeforeFrame = () => (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.AfterFrame = Draw;
    }

    public JsonObject Measure(Action play)
    {
        Record(play);
        return new JsonObject
        {
            ["frames"] = frames.Count,
            ["median_ms"] = Math.Round(frames[frames.Count / 2], 1),
            ["p99_ms"] = Math.Round(frames[frames.Count * 99 / 100], 1),
            ["longest_ms"] = Math.Round(frames[^1], 1),
            ["logic_ms"] = Math.Round(logic / frames.Count, 3),
            ["bytes_per_frame"] = bytes / frames.Count,
        };
    }

    public double LongestFrame(Action play)
    {
        Record(play);
        return Math.Round(frames[^1], 1);
    }

    void Record(Action play)
    {
        frames.Clear();
        (logic, bytes) = (0, 0);
        play();
        frames.Sort();
    }

    void Draw()
    {
        logic += Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        pace.Wait(window.DrawIfSettled(game.Run) ? present : unshown);
    }

    // Once the frame is on the screen, all of it has been done.
    void Present()
    {
        window.Present();
        window.Renderer.Finish();
        Count();
    }

    // A frame left unshown, as the game leaves one while what is new in it waits to start, still took its time.
    void Count()
    {
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
}
