using Zirudi.SoundSystem;

namespace Muster.Content;

/// <summary>
/// Every sound of the game, for content to refer to. Each channel has a database of its own name. Listing a sound
/// costs nothing: its samples are made later, off the main thread.
/// </summary>
public static class Sounds
{
    /// <summary>Seconds between two blows of one kind, so that many at once do not add up to a bang.</summary>
    private const float BlowSpacing = 0.045f;

    private static readonly Dictionary<SoundType, SoundDatabase> databases =
        Enum.GetValues<SoundType>().ToDictionary(channel => channel, _ => new SoundDatabase());

    public static AudioMixer Mixer { get; } = new(Enum.GetNames<SoundType>());

    public static SoundData LevelMusic { get; } = Music("Level", Songs.Level());

    public static SoundData MenuMusic { get; } = Music("Menu", Songs.Menu());

    public static SoundData Running { get; } = Effect("Running", new(RoadClips.Running()) { Loops = true });

    public static SoundData Spawn { get; } = Crowd("Spawn", RoadClips.Spawn(), most: 8, spacing: 0.04f);

    public static SoundData Die { get; } = Crowd("Die", RoadClips.Die(), most: 4, spacing: 0.06f);

    /// <summary>Off a jump pad.</summary>
    public static SoundData Jump { get; } = Crowd("Jump", [RoadClips.Jump()], most: 3, spacing: 0.11f);

    /// <summary>From one height of the road to another.</summary>
    public static SoundData Leap { get; } = Crowd("Leap", [RoadClips.Leap()], most: 2, spacing: 0.14f);

    public static SoundData FloorButton { get; } = Effect("Floor Button", new(RoadClips.FloorButton()));

    public static SoundData Explosion { get; } = Crowd("Explosion", [RoadClips.Explosion()], most: 3, spacing: 0.09f);

    public static SoundData LoseRun { get; } = Effect("Lose Run", new(RoadClips.LoseRun()));

    public static SoundData StartMerge { get; } = Effect("Start Merge", new(BattleClips.StartMerge()));

    public static SoundData StartFight { get; } = Effect("Start Fight", new(BattleClips.StartFight()));

    public static SoundData WinBattle { get; } = Effect("Win Battle", new(BattleClips.WinBattle()));

    public static SoundData LoseBattle { get; } = Effect("Lose Battle", new(BattleClips.LoseBattle()));

    public static SoundData PlayerPunch { get; } = Blow("Player Punch", BattleClips.Punch("G3 A3 C4"));

    public static SoundData PlayerWeapon { get; } = Blow("Player Weapon", BattleClips.Weapon("C6 A5 D6"));

    public static SoundData PlayerShot { get; } = Blow("Player Shot", BattleClips.Shot("E5 G5 D5"));

    public static SoundData EnemyPunch { get; } = Blow("Enemy Punch", BattleClips.Punch("C3 D3 E3"));

    public static SoundData EnemyWeapon { get; } = Blow("Enemy Weapon", BattleClips.Weapon("E5 D5 G5"));

    public static SoundData EnemyShot { get; } = Blow("Enemy Shot", BattleClips.Shot("G4 A4 E4"));

    public static SoundData Click { get; } = Interface("Click", ScreenClips.Click());

    public static SoundData Key { get; } = Interface("Key", ScreenClips.Key());

    public static SoundData CollectCoins { get; } = Interface("Collect Coins", ScreenClips.CollectCoins());

    public static SoundData TakeReward { get; } = Interface("Take Reward", ScreenClips.TakeReward());

    public static SoundData SpinPrize { get; } = Interface("Spin Prize", ScreenClips.SpinPrize());

    public static SoundData OpenBox { get; } = Interface("Open Box", ScreenClips.OpenBox());

    public static IEnumerable<AudioClip> Clips =>
        databases.Values.SelectMany(database => database.Entries.Values).SelectMany(entry => entry.Clips);

    private static SoundData[] Merges { get; } =
    [
        .. Enumerable.Range(0, BattleClips.MergeNotes.Length)
            .Select(level => Effect($"Merge {level}", new(BattleClips.Merge(level)) { MostAtOnce = 8 })),
    ];

    /// <summary>For a unit that reaches that level; 0 is a new unit.</summary>
    public static SoundData Merge(int level) => Merges[level];

    public static void Register()
    {
        foreach (var channel in Enum.GetValues<SoundType>())
        {
            Resources.Register(SoundDatabase.PathOf(channel.ToString()), () => databases[channel]);
        }
    }

    /// <summary>Synthesizes every clip on the calling thread, the short ones first.</summary>
    public static void Synthesize()
    {
        foreach (var clip in Clips.OrderBy(clip => clip.Length))
        {
            _ = clip.Samples;
        }
    }

    private static SoundData Music(string name, AudioClip clip) =>
        Add(SoundType.Music, name, new(clip) { Loops = true });

    private static SoundData Interface(string name, AudioClip clip) => Add(SoundType.UI, name, new(clip));

    private static SoundData Effect(string name, SoundEntry entry) => Add(SoundType.SFX, name, entry);

    /// <summary>A sound that many members ask for at once: a few of them are heard, one after the other.</summary>
    private static SoundData Crowd(string name, AudioClip[] clips, int most, float spacing) =>
        Effect(name, new(clips) { MostAtOnce = most, Spacing = spacing, Volume = (0.8f, 1) });

    private static SoundData Blow(string name, AudioClip[] clips) => Crowd(name, clips, most: 3, BlowSpacing);

    private static SoundData Add(SoundType channel, string name, SoundEntry entry)
    {
        foreach (var (index, clip) in entry.Clips.Index())
        {
            clip.Name = entry.Clips.Length > 1 ? $"{name} {(char)('a' + index)}" : name;
        }

        databases[channel].Entries.Add(name, entry with { Group = Mixer[channel.ToString()] });
        return new SoundData(channel.ToString(), name);
    }
}
