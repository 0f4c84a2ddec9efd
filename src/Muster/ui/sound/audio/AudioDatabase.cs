namespace Zirudi.AudioSystem;

/// <summary>The audio groups by id.</summary>
public sealed class AudioDatabase : Asset
{
    public const string AudioGroupIdSeqField = "audioGroupIdSeq";
    public const string ListAudioGroupField = "listAudioGroup";

    /// <summary>The last id given out. Only an editing tool reads it.</summary>
    public long audioGroupIdSeq = -1;
    public List<AudioGroup> listAudioGroup = [];

    private readonly Dictionary<long, AudioGroup> dictAudioGroup = [];
    private bool initialized;

    public AudioGroup? GetAudioGroup(long audioGroupId)
    {
        Initialize();
        if (!dictAudioGroup.TryGetValue(audioGroupId, out var group))
        {
            Log.Error($"Cannot find audio group with id: {audioGroupId}");
        }

        return group;
    }

    public MixerGroup? GetAudioMixerGroup(long audioGroupId) => GetAudioGroup(audioGroupId)?.AudioMixerGroup;

    public IEnumerable<AudioGroup> GetIEnumerableAudioGroup()
    {
        foreach (var group in listAudioGroup)
        {
            yield return group;
        }
    }

    /// <summary>A repeated id throws, once; the groups after it stay missing.</summary>
    private void Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            listAudioGroup.ForEach(group => dictAudioGroup.Add(group.Id, group));
        }
    }
}

/// <summary>A named mixer group that audio assets refer to by id.</summary>
public sealed class AudioGroup(long id, string name, MixerGroup? audioMixerGroup)
{
    public const string IdField = "id";
    public const string NameField = "name";
    public const string AudioMixerGroupField = "audioMixerGroup";

    public long Id => id;

    public string Name => name;

    public MixerGroup? AudioMixerGroup => audioMixerGroup;
}
