/*
 * Places a slab studded with a grid of spikes, under one killing volume. The meshes depend only on
 * width and length, so they are built on first use and shared by beds of the same size.
 */
namespace Muster.Content;

/// <summary>A bed of spikes that kills all who run over it.</summary>
internal sealed class Spikes : LaneItem
{
    private const float Pitch = 0.55f;

    private static readonly Dictionary<(float, float), Mesh> beds = [];

    public float width = 2;
    public float length = 2;

    public override float Before => length / 2;

    public override float After => length / 2;

    protected override float Width => width;

    public override void Check(Site site)
    {
        RequireRange(site, "width", width, 1, Causeway.Width);
        RequireRange(site, "length", length, 1, 6);
    }

    public override void Build(Site site)
    {
        if (!beds.TryGetValue((width, length), out var bed))
        {
            beds[(width, length)] = bed = Bed();
        }

        // The volume stops 0.1 short of the slab on each side, so that grazing the rim does not
        // kill.
        site.Place().Show(bed).Killing(new BoxVolume { size = new Vector3(width - 0.2f, 1, length - 0.2f) });
    }

    /// <summary>
    /// Offsets centred on 0: a size of 2 fits (int)(1.8 / 0.55) = 3 spikes, at -0.55, 0 and 0.55.
    /// The least size, 1, still gives one.
    /// </summary>
    private static IEnumerable<float> Spread(float size)
    {
        var count = (int)((size - 0.2f) / Pitch);
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * Pitch);
    }

    private Mesh Bed()
    {
        var spike = RoadKit.Spike(0.17f, 0.55f);
        return Mesh.Join(
        [
            Shapes.Box(width, 0.24f, length).Dangerous(0.35f, new Vector3(1, 0, 1)),
            .. Spread(width).SelectMany(across => Spread(length).Select(along => spike.At(across, 0.12f, along))),
        ]);
    }
}
