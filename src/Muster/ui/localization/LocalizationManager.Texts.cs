/*
 * Holds one key-to-text table for each listed group, plus lookups that turn group names into ids
 * and back. LoadLanguage_Text refills them from the setting's text provider on a language change,
 * and the getters read them.
 */
namespace Zirudi.LocalizationSystem;

// The texts of the current language.
public static partial class LocalizationManager
{
    private static readonly Dictionary<int, Dictionary<string, string>> localizationTextData = [];
    private static readonly Dictionary<string, LocalizationGroup> groupLookUpByName = [];
    private static readonly Dictionary<int, LocalizationGroup> groupLookUpById = [];

    public static string? GetText(string? key, TextGroup textGroup = TextGroup.UI) => GetText(key, (int)textGroup);

    /// <summary>
    /// Null means that the group or key was not found, with a log entry. A text that is present but
    /// empty comes back as "".
    /// </summary>
    public static string? GetText(string? key, int groupId)
    {
        if (!localizationTextData.TryGetValue(groupId, out var texts))
        {
            Log.Error($"Cannot found group with id: {groupId}");
            return null;
        }

        if (key is null || !texts.TryGetValue(key, out var text))
        {
            Log.Info($"<color=red>Cannot found text with key: {key}</color>");
            return null;
        }

        return text;
    }

    public static int GetGroupTextIdByName(string groupName) =>
        groupLookUpByName.TryGetValue(Normalize(groupName), out var group) ? group.id : -1;

    public static string GetGroupTextNameById(int groupId) =>
        groupLookUpById.TryGetValue(groupId, out var group) ? group.name : "";

    /// <summary>A repeated key, group id or group name throws, and the groups before it stay loaded.</summary>
    [LoadOnSetLanguage(0)]
    internal static void LoadLanguage_Text(LocalizationLanguage language)
    {
        // Checked before anything is cleared, so without a provider the texts loaded earlier stay
        // in use.
        if (LocalizationSetting.Instance is not { localizationTextProvider: { } provider } setting)
        {
            Log.Error("Cannot load text data because text provider null!");
            return;
        }

        localizationTextData.Clear();
        groupLookUpByName.Clear();
        groupLookUpById.Clear();
        foreach (var group in setting.listTextGroup)
        {
            // LoadData runs before Add, so if it throws, the group enters none of the lookups. A
            // repeated name throws one step later, when the group's texts are already in.
            localizationTextData.Add(group.id, provider.LoadData(language, group));
            groupLookUpByName.Add(Normalize(group.name), group);
            groupLookUpById.Add(group.id, group);
        }
    }
}
