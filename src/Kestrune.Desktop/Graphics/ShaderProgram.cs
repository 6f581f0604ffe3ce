/*
 * Compiles a vertex and a fragment shader read from the assembly's embedded resources, then sets
 * uniforms through locations looked up once by name. A uniform goes to whichever program is
 * enabled, so Use comes before Set.
 */
using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// A pair of shaders from the Shaders folder, with its uniforms set by name. The vertex shader is the fragment
/// shader's namesake, unless another is named.
/// </summary>
sealed unsafe class ShaderProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(string name, string? vertex = null)
    {
        shader = Raylib.LoadShaderFromMemory(Source($"{vertex ?? name}.vert"), Source($"{name}.frag"));
        // raylib hands back its default shader when compiling or linking fails, so that id counts
        // as failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' does not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, bool value)
    {
        int number = value ? 1 : 0;
        Rlgl.SetUniform(Find(uniform), &number, (int)ShaderUniformDataType.Int, 1);
    }

    public void Set(string uniform, Vector3 value) =>
        Rlgl.SetUniform(Find(uniform), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string uniform, Vector4 value) =>
        Rlgl.SetUniform(Find(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, for row vectors; the transpose moves it
    /// to the fourth column, for a matrix times a column vector.
    /// </summary>
    public void Set(string uniform, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Find(uniform), Matrix4x4.Transpose(value));

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    int Find(string uniform)
    {
        // A name the shader lacks gives -1, which is cached too and which OpenGL ignores when set.
        if (!uniforms.TryGetValue(uniform, out var location))
            uniforms[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        return location;
    }
}
