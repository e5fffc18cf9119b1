/*
 * Compiles a vertex and a fragment source under one shared header and sets their uniforms. Use
 * must come before Set, because a uniform goes to the program in use at that moment.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>A compiled shader whose uniforms are set by name.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment, string defines = "")
    {
        // GLSL wants the version before anything else, and both stages get the same defines so
        // that their inputs and outputs match.
        var header = $"#version 330\n{defines}\n";
        shader = Raylib.LoadShaderFromMemory(header + vertex, header + fragment);
        // The library hands back its default shader when compiling fails, so its id is the sign of
        // failure.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"A shader did not compile ({defines}).");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(Location(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, int value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Int, 1);

    /// <summary>The shader multiplies row vectors by it, as the engine does.</summary>
    public void Set(string name, in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(Location(name), matrix);

    private int Location(string name)
    {
        // A name the shader lacks is stored as -1, which the graphics library ignores when
        // setting.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
