/*
 * Collects what the world hands over for a frame, then draws it in an order that depth testing and
 * blending depend on. Draw stores the camera's matrix and eye, then passes itself to World.DrawAll
 * as the painter; the two IWorldPainter.Draw methods fill the lists, which Draw sorts, draws and
 * empties. The view tests read the stored matrix and eye, so both must be set before anything is
 * collected.
 */
using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>Draws the 3D world: solid meshes, outlines, sky, shadows, then what is see-through.</summary>
sealed class WorldPass(GL gl, MeshPainter meshes, SpriteBatch batch) : IWorldPainter
{
    const float PaintedSize = 256;

    /// <summary>A shadow can fall into view from this far outside it.</summary>
    const float ShadowReach = 3;

    /// <summary>Farther than this a shadow is a sliver, not worth drawing its mesh again for.</summary>
    const float ShadowDistance = 30;

    static readonly Atmosphere fairWeather = new();

    readonly List<(float Depth, MeshRenderer Model)> solid = [], seeThrough = [];
    readonly List<MeshRenderer> casters = [];
    readonly List<WorldSprite> sprites = [];
    readonly List<(Sprite, Vector2)> paintings = [];
    Matrix4x4 viewProjection;
    Vector3 eye;

    public void Draw(Camera camera, SpriteTextures textures)
    {
        var air = Atmosphere.Current ?? fairWeather;
        (viewProjection, eye) = (camera.ViewProjection, camera.Object.Position);
        World.DrawAll(this);
        solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        // Farthest first, since blending needs what lies behind to be in the picture already.
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        Color horizon = air.Horizon * air.SkyTint;
        meshes.Begin(viewProjection, air);
        // The sky's lowest band starts slightly above level, so below it this colour is what
        // shows.
        gl.ClearColor(horizon.R, horizon.G, horizon.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        foreach (var (_, model) in solid)
            meshes.DrawFaces(model);
        meshes.SendFaces();
        foreach (var (_, model) in solid)
            meshes.DrawOutline(model);
        meshes.DrawShadows(casters);
        DrawSky(camera, horizon.WithAlpha(1), (air.SkyTop * air.SkyTint).WithAlpha(1), textures.White);
        gl.Enable(EnableCap.CullFace);
        foreach (var (_, model) in seeThrough)
            meshes.DrawFaces(model);
        DrawSprites(camera, textures);

        solid.Clear();
        seeThrough.Clear();
        casters.Clear();
        sprites.Clear();
    }

    void IWorldPainter.Draw(MeshRenderer model)
    {
        var bounds = model.WorldBounds;
        // Tested apart from the model's own visibility: a model out of view can still cast a
        // shadow into it.
        if (model.Material.CastsShadow && ShadowShows(bounds))
            casters.Add(model);
        if (IsInView(bounds))
            (model.Material.Color.A < 1 ? seeThrough : solid).Add((Vector4.Transform(bounds.Centre, viewProjection).W, model));
    }

    void IWorldPainter.Draw(in WorldSprite sprite) => sprites.Add(sprite);

    /// <summary>
    /// The clamp finds the box's point nearest to the eye, so a large caster counts by its near
    /// side. Only Min moves: a box from 0 to 1 is tested as -3 to 1 on each axis.
    /// </summary>
    bool ShadowShows(Bounds caster) =>
        caster.Max.Y > 0
        && Vector3.Distance(eye, Vector3.Clamp(eye, caster.Min, caster.Max)) < ShadowDistance
        && IsInView(caster with { Min = caster.Min - new Vector3(ShadowReach) });

    bool IsInView(Bounds box)
    {
        // Points are row vectors, so clip coordinates come from the matrix's columns, which
        // transposing turns into rows.
        var m = Matrix4x4.Transpose(viewProjection);
        // A box is out only when wholly behind one plane: a centre at -2 with a reach of 1.5 gives
        // -0.5, out, but a reach of 3 gives 1, kept. No far plane is tested.
        foreach (var plane in (ReadOnlySpan<Vector4>)[m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z])
            if (Vector4.Dot(plane, new Vector4(box.Centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2) < 0)
                return false;
        return true;
    }

    // Drawn behind everything, after it, so that only the sky that shows is paid for.
    void DrawSky(Camera camera, Color horizon, Color top, uint white)
    {
        // Flattened to length one, so a rise of 0.22 at that distance is a slope of 0.22 whatever
        // the camera's pitch.
        Vector3 level = (camera.Object.Forward with { Y = 0 }).Unit();
        float HeightOf(float slope) =>
            camera.ToScreen(camera.Object.Position + level + Vector3.UnitY * slope).Y / (Screen.Height / 2f);
        void Band(float from, Color lower, float to, Color upper) => batch.Quad(white,
            Corner(-1, from, lower), Corner(1, from, lower), Corner(1, to, upper), Corner(-1, to, upper));
        // Just short of the far plane, so that anything already drawn nearer hides the sky.
        static SpriteBatch.Vertex Corner(float x, float y, Color color) =>
            new(new Vector3(x, y, 0.999999f), default, color.ToVector());

        batch.Begin(Matrix4x4.Identity);
        gl.Disable(EnableCap.Blend);
        Color middle = Color.Lerp(horizon, top, 0.6f);
        Band(HeightOf(0.02f), horizon, HeightOf(0.22f), middle);
        Band(HeightOf(0.22f), middle, HeightOf(0.55f), top);
        // Fills up to the top edge at 1; where the last slope is already above it, the band has no
        // height instead of turning over.
        Band(HeightOf(0.55f), top, MathF.Max(1, HeightOf(0.55f)), top);
        batch.Flush();
    }

    void DrawSprites(Camera camera, SpriteTextures textures)
    {
        foreach (var sprite in sprites)
            paintings.Add((sprite.Sprite, Image.Fitted(sprite.Sprite, new Vector2(PaintedSize))));
        textures.Prepare(paintings);
        paintings.Clear();

        batch.Begin(viewProjection);
        Vector3 right = camera.Object.Right, up = camera.Object.Up;
        foreach (var sprite in sprites)
        {
            // Must match the size given to Prepare above.
            Vector2 painted = Image.Fitted(sprite.Sprite, new Vector2(PaintedSize));
            Vector2 half = painted / PaintedSize * sprite.Size / 2, turn = Vectors.OnCircle(sprite.Degrees);
            // The sprite's half axes, turned within the camera's plane so that it faces the
            // viewer: a turn of (1, 0) leaves them along right and up, (0, 1) makes them up and
            // minus right.
            Vector3 x = (right * turn.X + up * turn.Y) * half.X, y = (up * turn.X - right * turn.Y) * half.Y;
            Vector3 at = sprite.Position;
            Vector4 tint = SpriteBatch.Tint(sprite.Color, sprite.Glows);
            batch.Quad(textures.Get(sprite.Sprite, painted).Handle,
                new(at - x - y, new(0, 1), tint), new(at + x - y, new(1, 1), tint),
                new(at + x + y, new(1, 0), tint), new(at - x + y, new(0, 0), tint));
        }
        batch.Flush();
    }
}
