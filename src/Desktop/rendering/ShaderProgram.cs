/*
 * Builds a GL program from two embedded resources and sets its uniforms by name. The constructor
 * compiles both, links them and throws with GL's log if a step fails. Values go to the program in
 * use, so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace FerroWind.Desktop;

/// <summary>A pair of the GLSL files in "shaders".</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string name)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert");
        Attach(ShaderType.FragmentShader, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.ToVector());

    /// <summary>
    /// The matrix holds its rows one after another, for row vectors. GL reads the same sixteen
    /// floats as columns, so without transposing, the shader can multiply matrix by column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is remembered too; GL ignores values
    /// set there.
    /// </summary>
    int Find(string name) =>
        uniforms.TryGetValue(name, out int place) ? place : uniforms[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks it for deletion: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
