using System.Diagnostics;
using Raylib_cs;

namespace Muster.Playtest;

/// <summary>
/// The yardstick for a frame: the library's own instanced draw of a block of balls, each about as large on the screen
/// and as rich in triangles as a member of the crowd. It uses nothing of our renderer.
/// </summary>
internal sealed unsafe class BareDraw : IDisposable
{
    private const int Columns = 16;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition, vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out float light;

        void main()
        {
            light = 0.6 + 0.4 * vertexNormal.y;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1);
        }
        """;

    private const string PixelShader = """
        #version 330
        in float light;
        out vec4 pixel;

        void main() { pixel = vec4(vec3(0.2, 0.55, 1) * light, 1); }
        """;

    private static readonly Camera3D camera =
        new(new(0, 10, 12), new(0, 0, -7), Vector3.UnitY, fovY: 60, CameraProjection.Perspective);

    private readonly Raylib_cs.Mesh ball = Raylib.GenMeshSphere(0.3f, rings: 11, slices: 12);
    private readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();

    private readonly Matrix4x4[] places =
    [
        .. Enumerable.Range(0, 2000)
            .Select(i => new Vector3(i % Columns - (Columns - 1) / 2f, 0, 4 - i / Columns) / 2)
            .Select(place => Matrix4x4.Transpose(Matrix4x4.CreateTranslation(place))),
    ];

    public BareDraw()
    {
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, PixelShader);
        material.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] =
            Raylib.GetShaderLocationAttrib(material.Shader, "instanceTransform");
    }

    /// <summary>The milliseconds to clear, draw that many triangles and show them.</summary>
    public double Time(int triangles, Action present)
    {
        var began = Stopwatch.GetTimestamp();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.BeginMode3D(camera);
        Raylib.DrawMeshInstanced(ball, material, places, triangles / ball.TriangleCount);
        Raylib.EndMode3D();
        present();
        return BenchCommand.MillisecondsSince(began);
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(ball);
        Raylib.UnloadMaterial(material);
    }
}
