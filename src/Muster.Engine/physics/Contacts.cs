/*
 * Runs one step of contact finding over the given volumes. Step moves and files the bodies,
 * searches the grid around each volume without a body, forgets the overlaps that were not
 * confirmed, and only then calls the listeners. An overlap is reported when it begins and merely
 * restamped while it lasts. The grid, the lists and the margin are static and reused, so steps
 * must not run side by side.
 */
namespace Muster.Engine;

/// <summary>
/// Finds the bodies that entered a volume in this step, and tells both sides. The bodies are filed in a grid over
/// the ground that repeats like a tile, so the work grows with their number and not with the size of the world.
/// </summary>
internal static class Contacts
{
    private const int Side = 32;
    private const float CellSize = 2;
    private const int None = -1;

    /// <summary>
    /// The index in bodies of the last one filed in each cell, or None; Filed.Previous links to the
    /// one before.
    /// </summary>
    private static readonly int[] lastInCell = new int[Side * Side];
    private static readonly List<Filed> bodies = [];
    private static readonly List<Entry> entries = [];

    /// <summary>How far from its cell the swept shape of any body may lie.</summary>
    private static Vector3 margin;

    public static void Step(List<Volume> volumes)
    {
        FileBodies(volumes);
        if (bodies.Count == 0)
        {
            return;
        }

        foreach (var volume in volumes)
        {
            if (volume.Body is null)
            {
                FindEntries(volume);
            }
        }

        // Whatever the search did not stamp with this step has ended, so touching that volume
        // again counts as a new entry.
        foreach (var (mover, _, _) in bodies)
        {
            mover.Body!.Overlaps.RemoveAll(static overlap => overlap.Step != Time.StepCount);
        }

        Deliver();
    }

    private static void FileBodies(List<Volume> volumes)
    {
        Array.Fill(lastInCell, None);
        bodies.Clear();
        margin = Vector3.Zero;
        foreach (var volume in volumes)
        {
            volume.Body?.Fall();
            volume.Track();
            if (volume.Body is not null)
            {
                var seen = volume.Seen;
                var reach = new Vector3(seen.Core.Y + seen.Radius) + Vector3.Abs(volume.Motion);
                // Two bodies filed as 0 and 1 in one empty cell get Previous -1 and 0, and the
                // cell ends at 1.
                ref var last = ref lastInCell[IndexOf(CellOf(seen.Centre.X), CellOf(seen.Centre.Z))];
                bodies.Add(new Filed(volume, reach, last));
                last = bodies.Count - 1;
                margin = Vector3.Max(margin, reach);
            }
        }
    }

    private static void FindEntries(Volume volume)
    {
        var solid = volume.Seen;
        var reach = solid.Reach + Vector3.Abs(volume.Motion);
        // A body is filed only under the cell of its centre, so the search widens by the largest
        // reach of any body.
        var (low, high) = (solid.Centre - reach - margin, solid.Centre + reach + margin);
        var (left, near) = (CellOf(low.X), CellOf(low.Z));
        // At most 32 cells a side, or the repeating grid would yield the same body twice.
        var (right, far) = (Math.Min(CellOf(high.X), left + Side - 1), Math.Min(CellOf(high.Z), near + Side - 1));
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var i = lastInCell[IndexOf(x, z)]; i != None; i = bodies[i].Previous)
                {
                    var mover = bodies[i].Mover;
                    // Bodies a multiple of 64 units apart share a cell, so distance is checked
                    // before the exact test.
                    var apart = Vector3.Abs(mover.Seen.Centre - solid.Centre);
                    if (Vector3.LessThanOrEqualAll(apart, reach + bodies[i].Reach)
                        && solid.IsMetBy(mover.Seen, mover.Motion - volume.Motion))
                    {
                        Confirm(mover, volume);
                    }
                }
            }
        }
    }

    private static void Confirm(Volume mover, Volume volume)
    {
        var overlaps = mover.Body!.Overlaps;
        var confirmed = new Overlap(volume, volume.Life, Time.StepCount);
        for (var i = 0; i < overlaps.Count; i++)
        {
            // A volume whose Life has changed since does not match, and is entered anew.
            if (overlaps[i].Volume == volume && overlaps[i].Life == volume.Life)
            {
                overlaps[i] = confirmed;
                return;
            }
        }

        overlaps.Add(confirmed);
        entries.Add(new Entry(mover, mover.Life, volume, volume.Life));
    }

    private static void Deliver()
    {
        foreach (var entry in entries)
        {
            Tell(entry, entry.Mover, entry.Volume);
            Tell(entry, entry.Volume, entry.Mover);
        }

        entries.Clear();
    }

    private static void Tell(in Entry entry, Volume side, Volume other)
    {
        var listeners = side.SceneObject.Components;
        // Checked again before each listener, since the previous one may have switched a side off.
        for (var i = 0; i < listeners.Count && entry.Holds; i++)
        {
            if (listeners[i].IsRunning)
            {
                Log.Guard(static call => call.Listener.RunContact(call.Other), (Listener: listeners[i], Other: other));
            }
        }
    }

    /// <summary>
    /// Floor keeps cells even across zero: -1 falls in cell -1, where a bare cast would give 0.
    /// </summary>
    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask needs Side to be a power of two, and wraps negatives too: -1 becomes 31.
    /// </summary>
    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private readonly record struct Filed(Volume Mover, Vector3 Reach, int Previous);

    private readonly record struct Entry(Volume Mover, int MoverLife, Volume Volume, int VolumeLife)
    {
        /// <summary>False once an earlier contact has switched either side off.</summary>
        public bool Holds =>
            Mover.IsRunning && Volume.IsRunning && Mover.Life == MoverLife && Volume.Life == VolumeLife;
    }
}
