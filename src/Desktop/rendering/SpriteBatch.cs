/*
 * Gathers triangles in an array and draws them when the texture changes, the array is full or
 * Flush is called. Begin sets the shader, matrix and blending, then Triangle and Quad add, and a
 * last Flush sends the rest. Begin does not flush, so triangles still waiting would be drawn with
 * its new matrix.
 */
using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>Collects textured triangles and draws each run of one texture in one call.</summary>
sealed class SpriteBatch(GL gl)
{
    readonly ShaderProgram shader = new(gl, "sprite");
    /// <summary>
    /// These sizes must match the fields of Vertex in order: 9 floats, 36 bytes.
    /// </summary>
    readonly (uint Array, uint Buffer) gpu = gl.NewVertexArray(3, 2, 4);
    /// <summary>
    /// A multiple of 3, so that count meets the length exactly when full, after 1024 triangles.
    /// </summary>
    readonly Vertex[] vertices = new Vertex[3 * 1024];
    int count;
    uint texture;

    public void Begin(Matrix4x4 viewProjection)
    {
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>The colour as the shader wants it: premultiplied, and without alpha if it is to add light.</summary>
    public static Vector4 Tint(Color color, bool glows = false) =>
        new(color.ToVector().AsVector3() * color.A, glows ? 0 : color.A);

    public void Triangle(uint picture, Vertex a, Vertex b, Vertex c)
    {
        // Must come before the texture is replaced, since Flush draws with the field.
        if (picture != texture || count == vertices.Length)
            Flush();
        texture = picture;
        (vertices[count], vertices[count + 1], vertices[count + 2]) = (a, b, c);
        count += 3;
    }

    public void Quad(uint picture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        // The corners must go round the edge, as both triangles share the diagonal from a to c.
        Triangle(picture, a, b, c);
        Triangle(picture, a, c, d);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(gpu.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        count = 0;
    }

    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Tint);
}
