using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>
/// A software GL compiles each shader anew for every combination of state that it first meets at a draw: a texture whose
/// width or height is a power of two, depth testing under the world's sprites, a copy out of the multisampled buffers. On
/// a machine that has not met them before, each cost 40 to 100 ms in the frame that needed it, such as the first opening
/// of the store or the first shot. So the first frames meet them one a frame, while the loading bar runs, with a clear
/// sprite or a single pixel at the start of the frame, which the frame then draws over.
/// </summary>
sealed class ShaderWarmUp(GL gl, SpriteBatch batch)
{
    // Widths and heights that are and are not powers of two, in all four pairings.
    static readonly (int Width, int Height)[] textureShapes = [(3, 3), (3, 2), (2, 2), (2, 3)];

    readonly List<uint> textures = [];
    readonly Schedule schedule = new(StepCount);

    internal static int StepCount => 2 * textureShapes.Length + 3;

    /// <summary>Takes the next step, if any is left. The frame that follows sets all the state that it uses.</summary>
    public void Next(Surfaces onto, Destination into)
    {
        if (schedule.Next() is not int step)
            return;
        if (textures.Count == 0)
            MakeTextures();
        if (step < textureShapes.Length)
            DrawSprite(into.Framebuffer, into.Place, textures[step], inWorld: false);
        else if (step < 2 * textureShapes.Length)
            DrawSprite(onto.Solid.Handle, onto.Whole, textures[step - textureShapes.Length], inWorld: true);
        else if (step == 2 * textureShapes.Length)
            DrawSky(onto);
        else if (step == 2 * textureShapes.Length + 1)
            onto.Solid.CopyTo(onto.Cutout.Handle, Pixel(onto.Whole), Pixel(onto.Whole));
        else
            onto.Solid.CopyTo(into.Framebuffer, Pixel(onto.Whole), Pixel(into.Place));
        Restore();
        if (schedule.IsDone)
            textures.ForEach(gl.DeleteTexture);
    }

    /// <summary>Which step each frame takes: none in the very first, which has enough to do, then each step once, in order.</summary>
    internal sealed class Schedule(int stepCount)
    {
        int frame;

        public bool IsDone => frame > stepCount;

        /// <summary>The step that this frame takes, or null if it takes none.</summary>
        public int? Next()
        {
            if (IsDone)
                return null;
            int step = frame++ - 1;
            return step < 0 ? null : step;
        }
    }

    unsafe void MakeTextures()
    {
        var clear = new uint[9];
        fixed (uint* pixels = clear)
            foreach (var (width, height) in textureShapes)
                textures.Add(gl.NewTexture(width, height, (nint)pixels));
    }

    /// <summary>
    /// A clear sprite: on the interface, over what the destination holds; in the world, into the multisampled buffers with
    /// depth testing and without depth writing, as the world's sprites are drawn.
    /// </summary>
    void DrawSprite(uint framebuffer, PixelBox place, uint texture, bool inWorld)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(place.X, place.Y, (uint)place.Width, (uint)place.Height);
        gl.Switch(EnableCap.DepthTest, inWorld);
        gl.DepthMask(!inWorld);
        batch.Begin(Matrix4x4.Identity);
        Quad(texture);
    }

    /// <summary>The sky is drawn opaque behind the world, depth tested; the world's buffers are cleared before they are used.</summary>
    void DrawSky(Surfaces onto)
    {
        onto.Solid.Bind();
        gl.Viewport(0, 0, (uint)onto.Whole.Width, (uint)onto.Whole.Height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        batch.Begin(Matrix4x4.Identity);
        gl.Disable(EnableCap.Blend);
        Quad(onto.Sprites.White);
    }

    // A pixel's worth at the corner, with a tint that adds nothing.
    void Quad(uint texture)
    {
        static SpriteBatch.Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), new Vector2(x, y), Vector4.Zero);
        const float Near = -1, Far = -0.99f;
        batch.Quad(texture, Corner(Near, Near), Corner(Far, Near), Corner(Far, Far), Corner(Near, Far));
        batch.Flush();
    }

    static PixelBox Pixel(PixelBox place) => place with { Width = 1, Height = 1 };

    // As a frame leaves it.
    void Restore()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Enable(EnableCap.Blend);
    }
}
