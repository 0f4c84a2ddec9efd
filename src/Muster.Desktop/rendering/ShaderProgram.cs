/*
 * Compiles a shader pair on construction and uploads uniforms by name; Set writes to whichever
 * program is active, so call Use first.
 */
using Raylib_cs;

namespace Muster.Desktop;

/// <summary>A pair of <see cref="Shaders"/>.</summary>
internal sealed unsafe class ShaderProgram(string vertexShader, string pixelShader) : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(vertexShader, pixelShader);
    private readonly Dictionary<string, int> locations = [];

    /// <summary>
    /// Stays in force until another program is enabled.
    /// </summary>
    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector2 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>Sets an array of four vectors to a matrix, which spares the library's ideas of transposing.</summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            // Each matrix row becomes one vec4, so nine limb matrices fill 36 elements of the
            // uniform array.
            Rlgl.SetUniform(Find(name), first, (int)ShaderUniformDataType.Vec4, 4 * matrices.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// Asks the driver once per name and keeps the answer, even the -1 for a name the program
    /// lacks, which OpenGL ignores when set.
    /// </summary>
    private int Find(string name) => locations.TryGetValue(name, out var location)
        ? location
        : locations[name] = Raylib.GetShaderLocation(shader, name);
}
