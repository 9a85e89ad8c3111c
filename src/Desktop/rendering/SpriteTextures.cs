using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace FerroWind.Desktop;

/// <summary>A sprite painted at one size, inside a clear margin that holds its bleed and smooths its edges.</summary>
readonly record struct SpriteTexture(uint Handle, Vector2 Pixels, float Margin);

/// <summary>
/// Paints each sprite once for each size that it is shown at, on the CPU, and keeps it as a texture. What a frame needs
/// and lacks is painted on every core at once, so that a new screen costs its frame little, and what is there but not
/// seen yet is painted on another thread while the frames go on.
/// </summary>
sealed class SpriteTextures
{
    /// <summary>
    /// Room for the home screen and, in the half that is kept for what is expected, all that its panels show: with less, the
    /// last panels were painted on their first tap, and the cache was freeing hundreds of textures in that same frame.
    /// </summary>
    const int BudgetPerScreenPixel = 72;

    /// <summary>
    /// After a resize, how much of what the size before painted is painted afresh in a frame, in bytes to a screen pixel:
    /// half the screen's area. Painting it all at once made the first frame at the new size several times as long as any
    /// other, and the window showed the picture before, cut off, all that while.
    /// </summary>
    const int RepaintedPerScreenPixel = 2;

    /// <summary>Frames after a resize in which the size before may stand in; what is left is then painted as it is shown.</summary>
    const int MostFramesOfStandIns = 60;

    // Told from any thread, before any window may be open, what screens that are still to come will show.
    static readonly ConcurrentQueue<(Sprite Sprite, Vector2 Size)> expected = [];

    readonly GL gl;
    readonly float scale;
    readonly GpuCache<Key, SpriteTexture> cache;

    // What is expected may fill this much of the budget, and stays until it has been shown once.
    readonly HashSet<Key> awaited = [];
    long expectedBytesLeft;

    // The working space of painting ahead, kept between frames so that a frame without anything new leaves no garbage.
    readonly HashSet<Key> seen = [];
    readonly List<Painting> missing = [];
    readonly Dictionary<Key, Task<Painting>> ahead = [];
    readonly List<Key> finished = [];

    // What the window's size before painted, drawn stretched until it is painted afresh at this size.
    readonly long repaintedPerFrame;
    SpriteTextures? standIns;
    int framesOfStandIns, standingIn;

    /// <param name="scale">Pixels to a screen unit.</param>
    /// <param name="resizedFrom">
    /// What the window painted at its size before, which this takes over: each sprite of it is drawn stretched, a little
    /// soft, until it is painted afresh, a share of them a frame, so that no frame after a resize costs much more than any
    /// other.
    /// </param>
    public unsafe SpriteTextures(GL gl, float scale, SpriteTextures? resizedFrom = null)
    {
        (this.gl, this.scale, standIns) = (gl, scale, resizedFrom);
        long screenPixels = (long)(Screen.Width * Screen.Height * scale * scale);
        repaintedPerFrame = screenPixels * RepaintedPerScreenPixel;
        long budget = screenPixels * BudgetPerScreenPixel;
        expectedBytesLeft = budget / 2;
        cache = new(budget, key => Upload(Painting.Start(key, scale, whole: true)), texture => gl.DeleteTexture(texture.Handle));
        uint white = uint.MaxValue;
        White = gl.NewTexture(1, 1, (nint)(&white));
    }

    /// <summary>For plain colour.</summary>
    public uint White { get; }

    public SpriteTexture Get(Sprite sprite, Vector2 size)
    {
        var key = KeyOf(sprite, size);
        if (cache.Contains(key) || StandInFor(key, size) is not { } standIn)
            return cache[key];
        standingIn++;
        return standIn;
    }

    /// <summary>Paints those of the sprites, at their sizes in screen units, that are not painted yet, side by side.</summary>
    public void Prepare(List<(Sprite Sprite, Vector2 Size)> wanted)
    {
        // None in the very frame of the resize, which has the new buffers to make.
        long repaintRoom = framesOfStandIns == 0 ? 0 : repaintedPerFrame;
        foreach (var (sprite, size) in wanted)
        {
            var key = KeyOf(sprite, size);
            awaited.Remove(key);
            if (cache.Contains(key) || !seen.Add(key))
                continue;
            if (ahead.Remove(key, out var painting))
                Keep(painting.Result);
            // What the size before painted stands in until there is room in a frame to paint it afresh.
            else if (!HasStandIn(key, size) || (repaintRoom -= Painting.BytesOf(key, scale)) >= 0)
                missing.Add(Painting.Start(key, scale, whole: false));
        }
        seen.Clear();
        if (missing.Count == 0)
            return;

        // The largest first, so that no core is left with a big one at the end.
        missing.Sort(static (a, b) => b.Bitmap.Width * b.Bitmap.Height - a.Bitmap.Width * a.Bitmap.Height);
        if (missing.Count == 1)
            missing[0].Paint();
        else
            Parallel.For(0, missing.Count, painting => missing[painting].Paint());
        foreach (var painting in missing)
            Keep(painting);
        missing.Clear();
    }

    /// <summary>Paints the sprite on another thread, unless it is painted or on its way. What is painted stays.</summary>
    public void Foresee(Sprite sprite, Vector2 size)
    {
        var key = KeyOf(sprite, size);
        if (!cache.Touch(key) && !ahead.ContainsKey(key))
            ahead[key] = Task.Run(() => Painting.Start(key, scale, whole: true));
    }

    /// <summary>
    /// Sprites, at their sizes in screen units, that will be shown soon, the likeliest first. As many as half the budget
    /// holds are painted ahead, once, and kept until they are shown; the others are painted when they are shown.
    /// </summary>
    public static void Expect(IEnumerable<(Sprite Sprite, Vector2 Size)> sprites)
    {
        foreach (var sprite in sprites)
            expected.Enqueue(sprite);
    }

    public void EndFrame()
    {
        while (expected.TryDequeue(out var sprite))
        {
            var key = KeyOf(sprite.Sprite, sprite.Size);
            int bytes = Painting.BytesOf(key, scale);
            if (cache.Contains(key) || ahead.ContainsKey(key) || bytes > expectedBytesLeft)
                continue;
            expectedBytesLeft -= bytes;
            awaited.Add(key);
            Foresee(sprite.Sprite, sprite.Size);
        }
        foreach (var key in awaited)
            cache.Touch(key);
        foreach (var (key, painting) in ahead)
            if (painting.IsCompleted)
                finished.Add(key);
        foreach (var key in finished)
            if (ahead.Remove(key, out var painting))
                Keep(painting.Result);
        finished.Clear();
        cache.EndFrame();
        if (standIns is not null && (standingIn == 0 || ++framesOfStandIns > MostFramesOfStandIns))
        {
            standIns.Release();
            standIns = null;
        }
        standingIn = 0;
    }

    public void Release()
    {
        standIns?.Release();
        standIns = null;
        foreach (var painting in ahead.Values)
            painting.Result.Bitmap.Dispose();
        ahead.Clear();
        cache.FreeDownTo(0);
        gl.DeleteTexture(White);
    }

    void Keep(Painting painting)
    {
        var (texture, bytes) = Upload(painting);
        cache.Add(painting.Key, texture, bytes);
    }

    /// <summary>What the size before painted of the sprite, stretched over this size's pixels; none if it painted none.</summary>
    bool HasStandIn(Key key, Vector2 size) => standIns?.cache.Contains(standIns.KeyOf(key.Sprite, size)) == true;

    SpriteTexture? StandInFor(Key key, Vector2 size)
    {
        if (!HasStandIn(key, size))
            return null;
        var before = standIns!.cache[standIns.KeyOf(key.Sprite, size)];
        // The margin grows in step with the pixels, so that the texture maps onto the same place.
        var pixels = new Vector2(key.Width, key.Height);
        return before with { Pixels = pixels, Margin = before.Margin * pixels.X / before.Pixels.X };
    }

    Key KeyOf(Sprite sprite, Vector2 size) => new(sprite, Pixels(size.X), Pixels(size.Y));

    int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * scale));

    (SpriteTexture Texture, int Bytes) Upload(Painting painting)
    {
        using var bitmap = painting.Bitmap;
        var texture = new SpriteTexture(gl.NewTexture(bitmap.Width, bitmap.Height, bitmap.GetPixels()),
            new Vector2(painting.Key.Width, painting.Key.Height), painting.Margin);
        return (texture, bitmap.ByteCount);
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height);

    /// <summary>A sprite on its way to a texture: its bitmap, cleared, and how to paint it there.</summary>
    sealed class Painting(Key key, float scale, int margin, SKBitmap bitmap)
    {
        public Key Key => key;
        public int Margin => margin;
        public SKBitmap Bitmap => bitmap;

        public static int BytesOf(Key key, float scale)
        {
            int margin = MarginOf(key, scale);
            return (key.Width + 2 * margin) * (key.Height + 2 * margin) * 4;
        }

        /// <param name="whole">Paint it now, in one piece.</param>
        public static Painting Start(Key key, float scale, bool whole)
        {
            int margin = MarginOf(key, scale);
            var bitmap = new SKBitmap(key.Width + 2 * margin, key.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmap.Erase(SKColors.Transparent);
            var painting = new Painting(key, scale, margin, bitmap);
            if (whole)
                painting.Paint();
            return painting;
        }

        static int MarginOf(Key key, float scale) => 1 + (int)MathF.Ceiling(key.Sprite.Bleed * scale);

        // In one piece: a clip would change how the edges that cross it are smoothed.
        public void Paint()
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            key.Sprite.Paint(canvas, new Vector2(key.Width, key.Height) / scale);
        }
    }
}
