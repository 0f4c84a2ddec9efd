namespace Zirudi.LocalizationSystem;

public sealed record LocalizedMaterialInfo(int id, string name);

public sealed record LocalizedFontInfo(int id, string name, List<LocalizedMaterialInfo> listMaterialInfo);

public sealed class LocalizedMaterial(int id, TextStyle? material)
{
    public int id = id;
    public TextStyle? material = material;

    public LocalizedMaterial Clone() => new(id, material);
}

public sealed record LocalizedFont(int id, Font? fontAsset, List<LocalizedMaterial> listMaterial);

public sealed record FontLocalization(string languageId, List<LocalizedFont> listFont);

/// <summary>Labels name fonts and materials by ids; this says what the ids stand for in each language.</summary>
public sealed class FontLocalizationSetting : Asset
{
    public const string ResourcePath = "Zirudi/LocalizationSystem/Font_Localization_Setting";

    public List<LocalizedFontInfo> listFontInfo = [new(0, "Default", [new(0, "Default")])];
    public List<FontLocalization> listFontLocalization = [];
    public FontLocalizationEditorSetting editorSetting = new();

    public static FontLocalizationSetting? Instance => field ??= LoadSettingsAsset();

    public static FontLocalizationSetting? LoadSettingsAsset() => Resources.Load<FontLocalizationSetting>(ResourcePath);

    public static bool HasInstance() => LoadSettingsAsset() is not null;

    public FontLocalization? GetFontLocalization(string languageId) =>
        listFontLocalization.Find(fonts => fonts.languageId == languageId);

    public LocalizedFont? GetFont(string languageId, int fontId) =>
        GetFontLocalization(languageId)?.listFont.Find(font => font.id == fontId);

    public LocalizedMaterial? GetMaterial(string languageId, int fontId, int materialId) =>
        GetFont(languageId, fontId)?.listMaterial.Find(material => material.id == materialId);
}

/// <summary>How a translation tool lays out its font tables. The game does not read it.</summary>
public sealed class FontLocalizationEditorSetting
{
    public List<string> listLanguageIdDisplayTabFont = ["vi", "en"];
    public List<float> listColumnWidthTableFont = [50, 100];
    public List<string> listLanguageIdDisplayTabMaterial = ["vi", "en"];
    public int fontIdDisplayOnTabMaterial;
    public List<float> listColumnWidthTableMaterial = [65, 100];
}
