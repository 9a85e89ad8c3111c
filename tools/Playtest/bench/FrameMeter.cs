using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FerroWind.Tools;

/// <summary>
/// Draws every frame of a playtest in the window, and times those that it is asked to. The driver's own work is left out.
/// </summary>
sealed class FrameMeter
{
    readonly List<double> frames = new(capacity: 10_000);
    readonly Playtest game;
    readonly GameWindow window;
    long began, bytesBefore, bytes;
    double logic;

    public FrameMeter(Playtest game, GameWindow window)
    {
        (this.game, this.window) = (game, window);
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
        window.Show(game.Run);
        window.Renderer.Finish();
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
}
