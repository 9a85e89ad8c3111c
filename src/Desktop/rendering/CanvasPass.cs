using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>
/// Draws the interface over the world. The canvases are walked first and their steps written down, so that every sprite
/// and mesh that is new this frame can be painted or worked out at once, on all cores, before the first of them is drawn.
/// </summary>
sealed class CanvasPass(GL gl, MeshPainter meshes, SpriteBatch batch) : IPainter
{
    const float ModelDepthRange = 4000;

    static readonly Matrix4x4 modelProjection = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1 / ModelDepthRange);
    static readonly Atmosphere studio = new() { TowardsSun = Vector3.Normalize(new(-0.25f, 0.6f, -0.75f)), FogDensity = 0 };

    readonly List<Step> steps = [];
    readonly List<(Sprite, Vector2)> sprites = [];
    readonly List<MeshRenderer> models = [];

    // The meshes that are drawn in the surfaces together, in their order, and how many of them are in place already.
    readonly List<(MeshRenderer Model, float Alpha, PixelBox Box)> group = [];
    int nextInGroup;

    Surfaces surfaces = null!;
    Destination destination;
    Rect clip, walkedClip;

    Rect IPainter.Clip
    {
        set
        {
            steps.Add(new Step { Clip = value });
            walkedClip = value;
        }
    }

    /// <summary>
    /// Walks the canvases of the run that is entered and paints or works out what is new, so that <see cref="Draw"/> can
    /// follow. It waits for nothing on the GPU, so it can run while the world is still being filled.
    /// </summary>
    public void Walk(Surfaces onto)
    {
        (surfaces, walkedClip) = (onto, Screen.Area);
        Canvas.DrawAll(this);
        surfaces.Sprites.Prepare(sprites);
        meshes.Prepare(models);
    }

    /// <summary>Draws what was walked over what the destination holds. Meshes are drawn in the surfaces on the way.</summary>
    public void Draw(Destination into)
    {
        (destination, clip) = (into, Screen.Area);
        gl.Enable(EnableCap.ScissorTest);
        Resume();
        for (int index = 0; index < steps.Count; index++)
        {
            var step = steps[index];
            if (step.Model is not null)
            {
                if (nextInGroup == group.Count)
                    DrawGroupFrom(index);
                DrawCutout(group[nextInGroup++]);
            }
            else if (step.Clip is { } area)
                SetClip(area);
            else
                Draw(step.Quad);
        }
        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
        group.Clear();
        nextInGroup = 0;
        steps.Clear();
        sprites.Clear();
        models.Clear();
    }

    void IPainter.Draw(in SpriteQuad quad)
    {
        if (HidesAll(quad, walkedClip))
        {
            // Nothing drawn so far would show, such as the home screen under a picker.
            steps.Clear();
            sprites.Clear();
            models.Clear();
        }
        steps.Add(new Step { Quad = quad });
        if (quad.Sprite is { } sprite)
            sprites.Add((sprite, quad.Area.Size));
    }

    void IPainter.Foresee(in SpriteQuad quad)
    {
        if (quad.Sprite is { } sprite)
            surfaces.Sprites.Foresee(sprite, quad.Area.Size);
    }

    void IPainter.Draw(MeshRenderer model, float alpha)
    {
        if (BoxOf(model, walkedClip) is { Width: > 0, Height: > 0 })
        {
            steps.Add(new Step { Model = model, Alpha = alpha });
            models.Add(model);
        }
    }

    /// <summary>Whether a quad, drawn within the clip, covers the whole screen in a colour that is opaque.</summary>
    internal static bool HidesAll(in SpriteQuad quad, Rect clip)
    {
        if (quad is not { Sprite: null, Color.A: >= 1, Glows: false, FillAmount: >= 1, Transform: { M12: 0, M21: 0 } }
            || clip != Screen.Area)
            return false;
        Vector2 a = Vector2.Transform(quad.Area.Min, quad.Transform), b = Vector2.Transform(quad.Area.Max, quad.Transform);
        return Screen.Area.Intersect(new Rect(Vector2.Min(a, b), Vector2.Max(a, b))) == Screen.Area;
    }

    void SetClip(Rect area)
    {
        if (area == clip)
            return;
        batch.Flush();
        ScissorInDestination(clip = area);
    }

    void Draw(in SpriteQuad quad)
    {
        var texture = quad.Sprite is null
            ? new SpriteTexture(surfaces.Sprites.White, quad.Area.Size * surfaces.Scale, 0)
            : surfaces.Sprites.Get(quad.Sprite, quad.Area.Size);
        var placed = new PlacedSprite(texture, ToPixels(quad, texture), SpriteBatch.Tint(quad.Color, quad.Glows));
        Vector2 margin = new Vector2(texture.Margin) / texture.Pixels, min = -margin, max = Vector2.One + margin;

        if (quad.FillAmount < 1 && quad.Fill == FillKind.Radial)
        {
            DrawWedge(placed, quad.FillAmount, max.X - 0.5f);
            return;
        }
        if (quad.FillAmount < 1)
            max = quad.Fill == FillKind.Horizontal ? max with { X = quad.FillAmount } : max with { Y = quad.FillAmount };
        batch.Quad(texture.Handle, placed.At(min), placed.At(new(max.X, min.Y)), placed.At(max), placed.At(new(min.X, max.Y)));
    }

    /// <summary>
    /// Draws the mesh of the step, and those of the steps after it whose pixels overlap none of the group's, in the surfaces
    /// and carries them to <see cref="Surfaces.Cutout"/>, each within its own box. A software rasteriser finishes what it
    /// was given before it copies, so meshes side by side, such as the guns of the picker, wait for it once instead of
    /// once each; each mesh's pixels are the same as if it were drawn alone.
    /// </summary>
    void DrawGroupFrom(int first)
    {
        group.Clear();
        nextInGroup = 0;
        var within = clip;
        // A mesh alone, such as the gun on the home screen's stand, is drawn just as before: the group is for several.
        for (int index = first; index < steps.Count && (models.Count > 1 || group.Count == 0); index++)
        {
            var step = steps[index];
            if (step.Clip is { } area)
                within = area;
            else if (step.Model is { } model)
            {
                var box = BoxOf(model, within);
                if (OverlapsGroup(box))
                    break;
                group.Add((model, step.Alpha, box));
            }
        }

        batch.Flush();
        surfaces.Solid.Bind();
        gl.Viewport(0, 0, (uint)surfaces.Whole.Width, (uint)surfaces.Whole.Height);
        foreach (var (model, _, box) in group)
        {
            Scissor(box);
            meshes.Begin(modelProjection, studio);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            meshes.DrawFaces(model);
            meshes.DrawOutline(model);
        }
        // A copy keeps within the scissor, as drawing does; the last box's is set already.
        var last = group[^1].Box;
        surfaces.Solid.CopyTo(surfaces.Cutout.Handle, last, last);
        for (int copied = 0; copied < group.Count - 1; copied++)
        {
            var box = group[copied].Box;
            Scissor(box);
            surfaces.Solid.CopyTo(surfaces.Cutout.Handle, box, box);
        }
        Resume();
    }

    bool OverlapsGroup(PixelBox box)
    {
        foreach (var (_, _, other) in group)
            if (box.X < other.X + other.Width && other.X < box.X + box.Width
                && box.Y < other.Y + other.Height && other.Y < box.Y + box.Height)
                return true;
        return false;
    }

    /// <summary>A mesh from <see cref="Surfaces.Cutout"/>, where <see cref="DrawGroupFrom"/> left it, in its place in the order.</summary>
    void DrawCutout((MeshRenderer Model, float Alpha, PixelBox Box) drawn)
    {
        var (_, alpha, box) = drawn;
        Vector2 whole = new(surfaces.Whole.Width, surfaces.Whole.Height);
        SpriteBatch.Vertex Corner(int x, int y) => new(new(x, y, 0), new Vector2(x, y) / whole, new Vector4(alpha));
        int right = box.X + box.Width, top = box.Y + box.Height;
        batch.Quad(surfaces.Cutout.Texture, Corner(box.X, box.Y), Corner(right, box.Y), Corner(right, top), Corner(box.X, top));
    }

    /// <summary>The pixels that a mesh of the interface may cover, outline and all. It is drawn only if they are some.</summary>
    PixelBox BoxOf(MeshRenderer model, Rect within)
    {
        var bounds = model.WorldBounds;
        return surfaces.ToPixels(new Rect(bounds.Min.XY(), bounds.Max.XY()).Grown(model.Material.OutlineWidth + 4)
            .Intersect(within));
    }

    void Resume()
    {
        var place = destination.Place;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
        gl.Viewport(place.X, place.Y, (uint)place.Width, (uint)place.Height);
        gl.Disable(EnableCap.DepthTest);
        ScissorInDestination(clip);
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, surfaces.Whole.Width, 0, surfaces.Whole.Height, -1, 1));
    }

    void Scissor(PixelBox box) => gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);

    void ScissorInDestination(Rect area)
    {
        var box = surfaces.ToPixels(area);
        Scissor(box with { X = box.X + destination.Place.X, Y = box.Y + destination.Place.Y });
    }

    /// <summary>
    /// From fractions of the sprite to pixels. One that is neither turned nor scaled lands on whole pixels, and stays sharp.
    /// </summary>
    Matrix3x2 ToPixels(in SpriteQuad quad, SpriteTexture texture)
    {
        Vector2 corner = surfaces.ToPixels(Vector2.Transform(quad.Area.Min, quad.Transform));
        if (quad.Transform is { M11: 1, M12: 0, M21: 0, M22: 1 } && quad.Sprite is not null)
            return Matrix3x2.CreateScale(texture.Pixels) with { Translation = Vector2.Round(corner) };
        var stretch = Matrix3x2.CreateScale(quad.Area.Size) * quad.Transform * Matrix3x2.CreateScale(surfaces.Scale);
        return stretch with { Translation = corner };
    }

    // A fan from the centre, in eighths of a turn, whose outer corners lie on the sprite's square.
    void DrawWedge(PlacedSprite placed, float share, float reach)
    {
        SpriteBatch.Vertex Rim(float turns)
        {
            Vector2 direction = Vectors.OnCircle(90 - 360 * turns);
            return placed.At(Anchor.Centre + direction * reach / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }

        for (float from = 0; from < share; from += 0.125f)
            batch.Triangle(placed.Texture.Handle, placed.At(Anchor.Centre), Rim(from), Rim(MathF.Min(share, from + 0.125f)));
    }

    /// <summary>One call of the walk: a clip, a mesh or else a sprite.</summary>
    readonly record struct Step
    {
        public SpriteQuad Quad { get; init; }
        public MeshRenderer? Model { get; init; }
        public float Alpha { get; init; }
        public Rect? Clip { get; init; }
    }

    readonly record struct PlacedSprite(SpriteTexture Texture, Matrix3x2 ToPixels, Vector4 Tint)
    {
        public SpriteBatch.Vertex At(Vector2 fraction)
        {
            Vector2 margin = new(Texture.Margin), uv = (margin + fraction * Texture.Pixels) / (Texture.Pixels + 2 * margin);
            return new(new Vector3(Vector2.Transform(fraction, ToPixels), 0), uv with { Y = 1 - uv.Y }, Tint);
        }
    }
}
