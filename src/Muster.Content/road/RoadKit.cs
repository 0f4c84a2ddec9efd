using CollectSystem;
using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>The few moves that every stretch and item is put together with.</summary>
internal static class RoadKit
{
    /// <summary>Wide enough for a crowd that hangs over the kerbs, and tall enough for one in the air.</summary>
    public static readonly Vector3 WholeRoad = new(3 * Causeway.Width, 12, 0.2f);

    public static readonly Color Soot = Color.Hex(0x33304D);

    private static readonly Material plastic = new() { gloss = 0.6f };

    public static SceneObject AddChild(this SceneObject parent, string name, Vector3 position)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = position;
        return child;
    }

    public static SceneObject AddShape(
        this SceneObject parent, string name, Mesh mesh, Vector3 position = default, Material? material = null) =>
        parent.AddChild(name, position).Show(mesh, material);

    public static SceneObject Show(this SceneObject thing, Mesh mesh, Material? material = null) =>
        thing.With(new MeshRenderer { mesh = mesh, material = material ?? plastic });

    public static SceneObject With(this SceneObject thing, params Component[] components)
    {
        Array.ForEach(components, component => thing.Add(component));
        return thing;
    }

    public static SceneObject Turned(this SceneObject thing, float x, float y, float z)
    {
        thing.Transform.LocalEulerAngles = new Vector3(x, y, z);
        return thing;
    }

    public static SceneObject Shadowed(this SceneObject thing, float radius) =>
        thing.With(new BlobShadow { radius = radius });

    public static SceneObject Spinning(this SceneObject thing, Vector3 axis, float secondsPerTurn) =>
        thing.With(new SelfRotate { swingVector = axis, secondPerSwing = secondsPerTurn });

    public static SceneObject Killing(this SceneObject thing, Volume volume) =>
        thing.With(volume, new DestructiveTriggerable());

    /// <summary>The box that a mesh fills.</summary>
    public static BoxVolume Bounds(this Mesh mesh) => new() { center = mesh.Centre, size = mesh.Max - mesh.Min };

    /// <summary>The stripes of everything that kills.</summary>
    public static Mesh Dangerous(this Mesh mesh, float width = 0.3f, Vector3? along = null) =>
        mesh.Striped(Paints.Orange, Soot, width, along ?? new Vector3(1, 1, 1));

    /// <summary>A steel point that stands on the origin.</summary>
    public static Mesh Spike(float radius, float height) =>
        Shapes.Lathe(6, new(radius, 0), new(0, height)).Painted(Paints.Steel);

    /// <summary>A mark on the deck under an item.</summary>
    public static Mesh Ring(float radius, Color color, float rim = 0.12f) => Mesh.Join(
        Shapes.Disc(radius - rim, 24).Painted(color.Lighter(0.65f)),
        Shapes.Lathe(24, new(radius, 0), new(radius - rim, 0)).Painted(color)).At(0, 0.02f, 0);

    /// <summary>A bracket beside the kerb for a machine to stand on.</summary>
    public static Mesh Ledge(float width, float depth) =>
        Shapes.RoundedBox(width, 0.9f, depth, 0.15f, 1).At(0, -0.45f, 0).Painted(Paints.Steel);
}
