using System.Text.Json;
using Muster.Offline;

namespace Muster.Content;

/// <summary>How the first scene sets the outside services up.</summary>
public sealed record ServiceSettings(
    string ProfilePictureAddress, string AttributionHost, int ConfigCacheMinutes, ServiceWaits Waits)
{
    /// <summary>Where the settings are found, so that a test can hand the game others.</summary>
    public const string Path = "Settings/Services";

    private const string File = "settings/services.json";
    private const string ServedValuesFile = "settings/remote-config.json";

    public static ServiceSettings Read() =>
        Resources.Load<ServiceSettings>(Path) ?? throw new InvalidOperationException("The settings are not registered");

    public static ServiceSettings ReadFile() => ContentFile.Read<ServiceSettings>(File);

    public static void Register()
    {
        Resources.Register(Path, ReadFile);
        Resources.Register(OfflineConfigValues.Path, ReadServedValues);
        ContentCheck.Add(File, () => ReadFile());
        ContentCheck.Add(ServedValuesFile, () => ReadServedValues());
    }

    private static OfflineConfigValues ReadServedValues()
    {
        var entries = ContentFile.Open(ServedValuesFile).Members();
        return new OfflineConfigValues(entries.ToDictionary(entry => entry.Key, entry => Text(entry.Value)));
    }

    private static string Text(ContentEntry value) => value.Kind switch
    {
        JsonValueKind.String => value.As<string>(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.Json.GetRawText(),
        _ => throw value.Mistake("a text, a number, true or false"),
    };
}

/// <summary>The real seconds, a pause aside, that each kind of wait for an outside service may last.</summary>
public sealed record ServiceWaits(
    float StartUp, float ConfigFetch, float AdLoad, float AdShow, float Review, float ProfilePicture);
