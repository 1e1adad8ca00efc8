/*
 * Compiles one vertex and one fragment source into a program and writes values to its uniforms by
 * name. Call Use before any Set, since OpenGL writes uniforms to whichever program is enabled.
 */
namespace Mewbury.Desktop;

/// <summary>A compiled pair of shaders, with its uniforms by name.</summary>
sealed unsafe class ShaderProgram(string vertex, string fragment, string defines = "")
{
    /// <summary>
    /// GLSL wants its version line ahead of any code, so the defines go between it and the source.
    /// </summary>
    readonly Shader shader = Raylib.LoadShaderFromMemory(
        Shaders.Version + defines + vertex,
        Shaders.Version + defines + fragment
    );
    readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Rect value) => Set(name, new Vector4(value.X, value.Y, value.Width, value.Height));

    public void SetTextureSlot(string name, int slot) =>
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);

    /// <summary>
    /// A name the program lacks is cached as -1, a location that OpenGL silently ignores.
    /// </summary>
    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
