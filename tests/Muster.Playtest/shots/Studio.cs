using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>What a shot script takes its pictures with. The script makes its own <see cref="Rig"/>.</summary>
public sealed class Studio(string folder) : IDisposable
{
    private Renderer? renderer;

    public int ShotCount { get; private set; }

    /// <summary>Sets up a camera, or moves the one there is.</summary>
    public static Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = Camera.Main ?? SceneObject.Create("Camera").Add<Camera>();
        camera.fieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>Writes what the game shows now to "name.png", up to 1080 by 1920.</summary>
    public void Save(string name, int width = 540, int height = 960)
    {
        var path = Path.Combine(folder, $"{name}.png");
        (renderer ??= new Renderer()).DrawInFull(new(0, 0, width, height));
        Screenshot.Save(path, width, height);
        ShotCount++;
        Console.WriteLine($"{path} ({renderer.TriangleCount} triangles)");
    }

    public void Dispose() => renderer?.Dispose();
}
