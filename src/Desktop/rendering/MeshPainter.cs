using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>Draws meshes: their lit faces, their outlines and their shadows.</summary>
sealed class MeshPainter
{
    const long BudgetBytes = 12 << 20;
    const float DimmestAmbient = 0.4f, SpotlightStrength = 1.45f, ShadowHeight = 0.03f;

    /// <summary>
    /// A software rasteriser fills nothing until it is flushed, and the thread that draws sets up every triangle: handing
    /// the faces over in batches of this size lets its threads fill one while the next is set up. Measured, it took a
    /// fifth off a fight's frame; the outlines and shadows were slower in batches.
    /// </summary>
    const int FacesPerBatch = 3500;

    // Outlines thin out beyond this distance, or far things would be all ink.
    const float FullOutlineDistance = 8;

    static readonly Color shadow = Color.Hex(0x1E1B3F).WithAlpha(0.2f);

    readonly GL gl;
    readonly ShaderProgram lit, silhouette;
    readonly GpuCache<Mesh, (uint Array, uint Buffer, uint Indices)> meshes;

    // An upload's working space, one for each thread that works out vertices. Shards and new barriers are uploaded in
    // mid-fight, where garbage is unwelcome.
    [ThreadStatic] static Dictionary<Vector3, Vector3>? outwards;
    [ThreadStatic] static Dictionary<Vertex, uint>? numbers;
    [ThreadStatic] static Dictionary<Vector3, uint>? firstAt;
    [ThreadStatic] static List<Vertex>? vertices;
    [ThreadStatic] static List<uint>? indices;

    // Meshes that a panel will show, worked out before it is first opened; handed over at their upload.
    static readonly ConcurrentDictionary<Mesh, (Vertex[], uint[])> expected = [];

    readonly List<Mesh> missing = [];
    readonly Dictionary<Mesh, (Vertex[], uint[])> workedOut = [];

    Matrix4x4 viewProjection;
    Atmosphere air = null!;
    int facesUnsent;

    public MeshPainter(GL gl)
    {
        this.gl = gl;
        (lit, silhouette) = (new ShaderProgram(gl, "mesh"), new ShaderProgram(gl, "silhouette"));
        meshes = new(BudgetBytes, Upload, gpu =>
        {
            gl.DeleteVertexArray(gpu.Array);
            gl.DeleteBuffer(gpu.Buffer);
            gl.DeleteBuffer(gpu.Indices);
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
        Submit(model, TriangleFace.Back, Corners.OfFaces);
        if ((facesUnsent += model.Mesh.Triangles.Length) >= FacesPerBatch)
            SendFaces();
    }

    /// <summary>Lets the GPU begin on the faces drawn so far.</summary>
    public void SendFaces()
    {
        gl.Flush();
        facesUnsent = 0;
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

    /// <summary>On any thread: works out the vertices of meshes that are soon to be shown, so that their upload is all.</summary>
    public static void Expect(IEnumerable<Mesh> soon)
    {
        foreach (var mesh in soon)
            if (!expected.ContainsKey(mesh))
                expected.TryAdd(mesh, Kept(mesh));
    }

    /// <summary>Works out the vertices of those meshes that are not on the GPU yet side by side, on every core.</summary>
    public void Prepare(List<MeshRenderer> models)
    {
        foreach (var model in models)
            if (!meshes.Contains(model.Mesh) && !missing.Contains(model.Mesh) && !expected.ContainsKey(model.Mesh))
                missing.Add(model.Mesh);
        if (missing.Count > 1)
        {
            var done = new (Vertex[], uint[])[missing.Count];
            Parallel.For(0, missing.Count, mesh => done[mesh] = Kept(missing[mesh]));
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
        Submit(model, culled, Corners.OfSilhouette);
    }

    unsafe void Submit(MeshRenderer model, TriangleFace culled, Corners corners)
    {
        gl.FrontFace(model.Object.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.CullFace(culled);
        gl.BindVertexArray(meshes[model.Mesh].Array);
        uint count = (uint)model.Mesh.Triangles.Length * 3;
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt,
            (void*)(corners == Corners.OfFaces ? 0 : count * sizeof(uint)));
    }

    ((uint, uint, uint), int) Upload(Mesh mesh)
    {
        ReadOnlySpan<Vertex> corners;
        ReadOnlySpan<uint> order;
        if (workedOut.TryGetValue(mesh, out var ready) || expected.TryRemove(mesh, out ready))
        {
            corners = ready.Item1;
            order = ready.Item2;
        }
        else
        {
            var (unique, numbered) = WorkOut(mesh);
            corners = CollectionsMarshal.AsSpan(unique);
            order = CollectionsMarshal.AsSpan(numbered);
        }
        var (array, buffer) = gl.NewVertexArray(3, 3, 3, 4);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        // The element buffer is part of the vertex array's state, so it is bound once here.
        uint elements = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, elements);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
        return ((array, buffer, elements), corners.Length * Unsafe.SizeOf<Vertex>() + order.Length * sizeof(uint));
    }

    /// <summary>On any thread: the mesh worked out into arrays of its own, to be uploaded later.</summary>
    static (Vertex[], uint[]) Kept(Mesh mesh)
    {
        var (corners, order) = WorkOut(mesh);
        return ([.. corners], [.. order]);
    }

    /// <summary>
    /// On any thread. A corner that several triangles share, in all that the shader reads, is worked out once: the faces'
    /// triangles number the corners that are alike in everything, and the silhouette's, which read only the place and the
    /// growth, the first corner at each place. The triangles stay as they were, in their order, so what is drawn does not
    /// change; only the number of vertices that the GPU shades does. The lists are the thread's, until its next mesh.
    /// </summary>
    static (List<Vertex> Corners, List<uint> Order) WorkOut(Mesh mesh)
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

        var (unique, order, alike, atPlace) = (vertices ??= [], indices ??= [], numbers ??= [], firstAt ??= []);
        unique.Clear();
        order.Clear();
        alike.Clear();
        atPlace.Clear();
        foreach (var face in mesh.Triangles)
        {
            var paint = face.Color.WithAlpha(face.Dyed ? 1 : 0);
            foreach (var place in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                var corner = new Vertex(place, face.Normal, grown[place].Unit(), paint);
                if (!alike.TryGetValue(corner, out uint number))
                {
                    alike[corner] = number = (uint)unique.Count;
                    unique.Add(corner);
                    atPlace.TryAdd(place, number);
                }
                order.Add(number);
            }
        }
        foreach (var face in mesh.Triangles)
            foreach (var place in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
                order.Add(atPlace[place]);
        return (unique, order);

        void AddCorner(Vector3 corner, Vector3 next, Vector3 last, Vector3 normal)
        {
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot((next - corner).Unit(), (last - corner).Unit()), -1, 1));
            grown[corner] = grown.GetValueOrDefault(corner) + normal * angle;
        }
    }

    enum Corners { OfFaces, OfSilhouette }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Outwards, Color Paint);
}
