/*
 * Registers the text and font settings as resources, the texts read from a table and the fonts
 * from a fixed list of two languages. Register also queues the choice of the default language for
 * loading and adds the table to the content checks.
 */
using Zirudi.LocalizationSystem;

namespace Muster.Content;

/// <summary>The languages, with their texts and fonts. The game starts in the default one.</summary>
public static class Translations
{
    private const string TextsFile = "tables/texts.json";

    public static void Register()
    {
        Resources.Register(
            LocalizationSetting.ResourcePath, () => new LocalizationSetting { localizationTextProvider = Texts() });
        Resources.Register(
            FontLocalizationSetting.ResourcePath,
            () => new FontLocalizationSetting { listFontLocalization = [Fonts("en"), Fonts("vi")] });
        GameLoop.Loading.Add(LocalizationManager.AutoSetLanguageToDefault);
        ContentCheck.Add(TextsFile, () => Texts());
    }

    private static LocalizationTextProviderSO Texts()
    {
        // Nested as group name, text key, language id and text. The groups of TextGroup alone are
        // taken: one that the table lacks comes out empty, and one that the enum lacks is dropped
        // without an error.
        var groups = ContentFile.Read<Dictionary<string, Dictionary<string, Dictionary<string, string>>>>(TextsFile);
        return new LocalizationTextProviderSO
        {
            listGroup =
            [
                .. Enum.GetValues<TextGroup>().Select(group => new LocalizationTextGroup(
                    (int)group, [.. groups.GetValueOrDefault($"{group}", []).Select(Row)])),
            ],
        };
    }

    private static LocalizationTextRow Row(KeyValuePair<string, Dictionary<string, string>> entry) =>
        new(entry.Key, [.. entry.Value.Select(cell => new LocalizationTextCell(cell.Key, cell.Value))]);

    /// <summary>Our one typeface has the letters of both languages.</summary>
    private static FontLocalization Fonts(string languageId) =>
        new(languageId, [new LocalizedFont(0, Font.Bold, [new LocalizedMaterial(0, TextStyle.Plain)])]);
}
