/*
 * Extends GL with the set-up that the drawing classes share: textures, vertex arrays of floats and
 * switching a capability. The two makers work through GL's current bindings and leave what they
 * made bound, so a caller such as MeshPainter can fill the new vertex buffer without binding it
 * again.
 */
using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

static class GlObjects
{
    /// <summary>A smooth RGBA texture, left bound. Without pixels its content is undefined.</summary>
    public static unsafe uint NewTexture(this GL gl, int width, int height, nint pixels = 0)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        // GL's default minifying filter reads mipmaps. With level 0 alone filled, the texture
        // would count as incomplete without this.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>A vertex array over a new buffer, both left bound. Each attribute is so many floats, tightly packed.</summary>
    public static (uint Array, uint Buffer) NewVertexArray(this GL gl, params int[] attributeSizes)
    {
        var (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        uint stride = (uint)attributeSizes.Sum() * sizeof(float);
        // The step adds the size of the attribute just declared before moving on to the next.
        // Sizes 3, 2, 4 give a stride of 36 bytes and offsets 0, 12 and 20.
        for (uint index = 0, offset = 0; index < attributeSizes.Length; offset += (uint)attributeSizes[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, attributeSizes[index], VertexAttribPointerType.Float, false, stride, (nint)offset);
        }
        return (array, buffer);
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
