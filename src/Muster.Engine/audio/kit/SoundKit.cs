namespace Muster.Engine;

/// <summary>Plays sounds by database and name, on pooled players that outlive scene loads.</summary>
public static class SoundKit
{
    /// <summary>With this many sounds playing, only a loop can still start.</summary>
    public const int MostAtOnce = 32;

    private static readonly Dictionary<string, SoundDatabase> databases = [];
    private static readonly List<SoundPlayer> players = [];

    public static SoundEntry? Find(SoundReference reference) =>
        Database(reference.DatabaseName)?.Entries.GetValueOrDefault(reference.SoundName);

    /// <summary>Nothing when there is no such sound, which is logged, or when too many are playing.</summary>
    public static SoundPlayer? Play(SoundReference reference)
    {
        var entry = reference.Clip is null ? Find(reference) : null;
        if (reference.Clip is null && entry is not { Clips.Length: > 0 })
        {
            Log.Warning($"There is no sound \"{reference.SoundName}\" in the database \"{reference.DatabaseName}\".");
            return null;
        }

        players.RemoveAll(static player => player.IsDestroyed);
        if (!HasRoomFor(entry))
        {
            return null;
        }

        var player = players.Find(static player => player.IsFree) ?? AddPlayer();
        player.Play(reference, entry);
        return player;
    }

    private static SoundDatabase? Database(string name)
    {
        if (!databases.TryGetValue(name, out var database)
            && (database = Resources.Load<SoundDatabase>(SoundDatabase.PathOf(name))) is not null)
        {
            databases[name] = database;
        }

        return database;
    }

    /// <summary>A dropped loop would stay missing long after the crush, so loops always have room.</summary>
    private static bool HasRoomFor(SoundEntry? entry)
    {
        var (busy, alike) = (0, 0);
        foreach (var player in players)
        {
            if (!player.Source.IsStopped)
            {
                busy++;
                alike += ReferenceEquals(player.Entry, entry) ? 1 : 0;
            }
        }

        return entry is { Loops: true } || (busy < MostAtOnce && alike < (entry?.MostAtOnce ?? MostAtOnce));
    }

    private static SoundPlayer AddPlayer()
    {
        var player = SceneObject.Create("Sound Player").Add<SoundPlayer>();
        player.SceneObject.KeepAcrossScenes();
        players.Add(player);
        return player;
    }
}
