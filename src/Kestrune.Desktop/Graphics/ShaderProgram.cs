using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// A pair of shaders from the Shaders folder, with its uniforms set by name. The vertex shader is the fragment
/// shader's namesake, unless another is named. A variant of a pair is made by defining a name in both.
/// </summary>
sealed unsafe class ShaderProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(string name, string? vertex = null, string? defined = null)
    {
        shader = Raylib.LoadShaderFromMemory(
            Source($"{vertex ?? name}.vert", defined),
            Source($"{name}.frag", defined)
        );
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' does not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, bool value)
    {
        int number = value ? 1 : 0;
        Rlgl.SetUniform(Find(uniform), &number, (int)ShaderUniformDataType.Int, 1);
    }

    public void Set(string uniform, Vector2 value) =>
        Rlgl.SetUniform(Find(uniform), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string uniform, Vector3 value) =>
        Rlgl.SetUniform(Find(uniform), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string uniform, Vector4 value) =>
        Rlgl.SetUniform(Find(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string uniform, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Find(uniform), Matrix4x4.Transpose(value));

    /// <summary>The source of a shader, with <paramref name="defined"/> defined just after its version.</summary>
    static string Source(string file, string? defined)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        string source = reader.ReadToEnd();
        if (defined is null)
            return source;
        int lineEnd = source.IndexOf('\n') + 1;
        return source[..lineEnd] + $"#define {defined}\n" + source[lineEnd..];
    }

    int Find(string uniform)
    {
        if (!uniforms.TryGetValue(uniform, out var location))
            uniforms[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        return location;
    }
}
