using CollectSystem;

namespace Muster.Content;

/// <summary>A hole in a straight leg, between two distances along it.</summary>
internal sealed class Pit(Leg leg, float from, float to)
{
    private const float Depth = 4;
    private const float Reach = 1.5f * Causeway.Width;
    private const float WarningDepth = 0.4f;

    /// <summary>
    /// A member touches an edge with its side, but should fall only when most of it is over the drop.
    /// </summary>
    private const float Grace = 1.5f * CrowdTemplate.MemberRadius;

    /// <summary>Paves the rest of the leg and a strip across the hole, and puts the killing volume under it.</summary>
    public void Dig(Lane? strip)
    {
        Lane[] brinks = strip is { } kept
            ? [Lane.Road with { Right = kept.Left }, Lane.Road with { Left = kept.Right }]
            : [Lane.Road];
        leg.Pave(
        [
            Causeway.Deck(0, from),
            Causeway.Deck(to, leg.Stretch.Length),
            .. strip is null ? [] : new[] { Causeway.Deck(from, to, strip.Value) },
            .. brinks.Select(brink => Causeway.Warning(brink, from - WarningDepth, from)),
        ]);
        leg.Place("Bottom", (from + to) / 2)
            .Killing(new BoxVolume { center = new(0, -Depth, 0), size = new(2 * Reach + 2, 1, to - from + 2) });
    }

    public List<SceneObject> AddEdgesBeside(Lane? strip) => strip is { } kept
        ? [AddEdge(new Lane(-Reach, kept.Left - Grace)), AddEdge(new Lane(kept.Right + Grace, Reach))]
        : [AddEdge(new Lane(-Reach, Reach))];

    // Only ankle high, so that jumpers pass over it.
    private SceneObject AddEdge(Lane lane) => leg.Place("Edge", (from + to) / 2, lane.Middle).With(
        new BoxVolume { size = new(lane.Width, 0.3f, to - from - 2 * Grace) },
        new EnableFallingTriggerable());
}
