using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>Draws meshes: their lit faces, their outlines and their shadows.</summary>
sealed class MeshPainter
{
    const long BudgetBytes = 12 << 20;
    const float DimmestAmbient = 0.4f, SpotlightStrength = 1.45f, ShadowHeight = 0.03f;

    // Outlines thin out beyond this distance, or far things would be all ink.
    const float FullOutlineDistance = 8;

    static readonly Color shadow = Color.Hex(0x1E1B3F).WithAlpha(0.2f);

    readonly GL gl;
    readonly ShaderProgram lit, silhouette;
    readonly GpuCache<Mesh, (uint Array, uint Buffer)> meshes;

    // An upload's working space, one for each thread that works out vertices. Shards and new barriers are uploaded in
    // mid-fight, where garbage is unwelcome.
    [ThreadStatic] static Dictionary<Vector3, Vector3>? outwards;
    [ThreadStatic] static List<Vertex>? vertices;

    readonly List<Mesh> missing = [];
    readonly Dictionary<Mesh, Vertex[]> workedOut = [];

    Matrix4x4 viewProjection;
    Atmosphere air = null!;

    public MeshPainter(GL gl)
    {
        this.gl = gl;
        (lit, silhouette) = (new ShaderProgram(gl, "mesh"), new ShaderProgram(gl, "silhouette"));
        meshes = new(BudgetBytes, Upload, gpu =>
        {
            gl.DeleteVertexArray(gpu.Array);
            gl.DeleteBuffer(gpu.Buffer);
        });
    }

    public void Begin(Matrix4x4 camera, Atmosphere atmosphere)
    {
        (viewProjection, air) = (camera, atmosphere);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        lit.Use();
        lit.Set("viewProjection", camera);
        lit.Set("towardsSun", air.TowardsSun);
        lit.Set("fogRange", new Vector3(air.FogStart, air.FogEnd, air.FogDensity));
        lit.Set("fogColor", (air.Horizon * air.SkyTint).ToVector().AsVector3());
    }

    public void DrawFaces(MeshRenderer model)
    {
        var material = model.Material;
        gl.Switch(EnableCap.Blend, material.Color.A < 1);
        lit.Use();
        lit.Set("model", model.Object.World);
        lit.Set("color", material.Color);
        lit.Set("mainColor", material.MainColor);
        float inTheDark = material.Spotlit ? SpotlightStrength : DimmestAmbient;
        lit.Set("ambient", Vector3.Lerp(new(inTheDark), Vector3.One, air.Ambient.ToVector().AsVector3()));
        lit.Set("unlit", material.Unlit ? 1 : 0);
        lit.Set("flash", material.Flash);
        lit.Set("sheen", new Vector2(material.SheenPosition, material.SheenWidth));
        Submit(model, TriangleFace.Back);
    }

    /// <summary>The mesh's inside, grown a little on the screen, shows as a rim around it.</summary>
    public void DrawOutline(MeshRenderer model)
    {
        if (model.Material.OutlineWidth <= 0)
            return;
        float distance = Vector4.Transform(model.WorldBounds.Centre, viewProjection).W;
        float width = model.Material.OutlineWidth * FullOutlineDistance / MathF.Max(distance, FullOutlineDistance);
        gl.Disable(EnableCap.Blend);
        DrawSilhouette(model, model.Object.World, model.Material.OutlineColor, width, TriangleFace.Front);
    }

    public void DrawShadows(List<MeshRenderer> casters)
    {
        var flatten = Matrix4x4.Identity;
        flatten.Y = new Vector4(-air.TowardsSun.X / air.TowardsSun.Y, 0, -air.TowardsSun.Z / air.TowardsSun.Y, 0);
        flatten.Translation = new Vector3(0, ShadowHeight, 0);

        // The stencil lets each pixel be darkened once, however many faces fall on it.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var caster in casters)
            DrawSilhouette(caster, caster.Object.World * flatten, shadow, 0, TriangleFace.Back);
        gl.Disable(EnableCap.StencilTest);
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>Works out the vertices of those meshes that are not on the GPU yet side by side, on every core.</summary>
    public void Prepare(List<MeshRenderer> models)
    {
        foreach (var model in models)
            if (!meshes.Contains(model.Mesh) && !missing.Contains(model.Mesh))
                missing.Add(model.Mesh);
        if (missing.Count > 1)
        {
            var done = new Vertex[missing.Count][];
            Parallel.For(0, missing.Count, mesh => done[mesh] = [.. VerticesOf(missing[mesh])]);
            for (int mesh = 0; mesh < missing.Count; mesh++)
                workedOut[missing[mesh]] = done[mesh];
            foreach (var mesh in missing)
                _ = meshes[mesh];
            workedOut.Clear();
        }
        missing.Clear();
    }

    void DrawSilhouette(MeshRenderer model, Matrix4x4 placement, Color color, float growth, TriangleFace culled)
    {
        silhouette.Use();
        silhouette.Set("modelViewProjection", placement * viewProjection);
        silhouette.Set("color", color);
        silhouette.Set("growth", growth);
        Submit(model, culled);
    }

    void Submit(MeshRenderer model, TriangleFace culled)
    {
        gl.FrontFace(model.Object.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.CullFace(culled);
        gl.BindVertexArray(meshes[model.Mesh].Array);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)model.Mesh.Triangles.Length * 3);
    }

    ((uint, uint), int) Upload(Mesh mesh)
    {
        ReadOnlySpan<Vertex> data = workedOut.TryGetValue(mesh, out var ready) ? ready : VerticesOf(mesh);
        var gpu = gl.NewVertexArray(3, 3, 3, 4);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        return (gpu, data.Length * Unsafe.SizeOf<Vertex>());
    }

    /// <summary>On any thread. The span lasts until that thread works out the next mesh.</summary>
    static Span<Vertex> VerticesOf(Mesh mesh)
    {
        // Faces that share a corner must grow the same way there, or the outline would tear.
        var grown = outwards ??= [];
        grown.Clear();
        foreach (var face in mesh.Triangles)
        {
            AddCorner(face.A, face.B, face.C, face.Normal);
            AddCorner(face.B, face.C, face.A, face.Normal);
            AddCorner(face.C, face.A, face.B, face.Normal);
        }

        var list = vertices ??= [];
        list.Clear();
        foreach (var face in mesh.Triangles)
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
                list.Add(new Vertex(corner, face.Normal, grown[corner].Unit(), face.Color.WithAlpha(face.Dyed ? 1 : 0)));
        return CollectionsMarshal.AsSpan(list);

        void AddCorner(Vector3 corner, Vector3 next, Vector3 last, Vector3 normal)
        {
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot((next - corner).Unit(), (last - corner).Unit()), -1, 1));
            grown[corner] = grown.GetValueOrDefault(corner) + normal * angle;
        }
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Outwards, Color Paint);
}
