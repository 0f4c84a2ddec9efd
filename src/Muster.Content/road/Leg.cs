using ModuleSystem;

namespace Muster.Content;

/// <summary>
/// A stretch at its place in one road. Its module already lies where the game will join it on, because some items
/// need to know their place in the world.
/// </summary>
internal sealed class Leg
{
    public Leg(SceneObject map, ContentEntry entry, Stretch stretch, Leg? before)
    {
        (Entry, Stretch) = (entry, stretch);
        stretch.Check(this);
        Module = RoadModules.Path(stretch.GetType().Name, stretch.Length, stretch.Turn);
        map.AddChild(Module.SceneObject);
        if (before is not null)
        {
            Start = before.Start + before.Stretch.Length;
            (Height, Heading) = (before.EndHeight, before.EndHeading);
            Module.Transform.Position = before.Module.EndNodePosition;
            Module.Transform.Rotation = before.Module.EndNodeRotation;
        }
    }

    public ContentEntry Entry { get; }

    public Stretch Stretch { get; }

    public ModuleManager Module { get; }

    /// <summary>The length of the road before it.</summary>
    public float Start { get; }

    /// <summary>Of its deck, where it begins. The path stays at 0.</summary>
    public float Height { get; }

    /// <summary>Degrees to the right of +Z, where it begins.</summary>
    public float Heading { get; }

    // Rounded, so that what a designer adds up to 0 is 0.
    public float EndHeight => MathF.Round(Height + Stretch.Climb, 3);

    public float EndHeading => MathF.Round(Heading + Stretch.Turn, 3);

    public void Require(bool holds, string expected)
    {
        if (!holds)
        {
            throw Entry.Expected(expected);
        }
    }

    /// <summary>Adds an empty object on the deck, facing along the road.</summary>
    public SceneObject Place(string name, float along, float x = 0)
    {
        var (position, rotation, _) = Module.spline.LocalAt(Module.spline.Travel(0, along));
        var placed = Module.SceneObject.AddChild(name, position + rotation * new Vector3(x, Height, 0));
        placed.Transform.LocalRotation = rotation;
        return placed;
    }

    /// <summary>Shows a piece of road that was made straight and at height 0.</summary>
    public void Pave(params Mesh[] pieces) => Module.SceneObject.AddShape(
        "Deck", Mesh.Join(pieces).Along(Module.spline), Vector3.Up * Height, Causeway.Finish);
}
