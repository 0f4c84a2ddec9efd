namespace Zirudi.LocalizationSystem;

/// <summary>The name of a material id, the same in every language.</summary>
public sealed record LocalizedMaterialInfo(int id, string name);

/// <summary>The name of a font id and of its materials, the same in every language.</summary>
public sealed record LocalizedFontInfo(int id, string name, List<LocalizedMaterialInfo> listMaterialInfo);

/// <summary>What a material id stands for in one language.</summary>
public sealed class LocalizedMaterial(int id, TextStyle? material)
{
    public int id = id;
    public TextStyle? material = material;

    public LocalizedMaterial Clone() => new(id, material);
}

/// <summary>What a font id stands for in one language.</summary>
public sealed record LocalizedFont(int id, Font? fontAsset, List<LocalizedMaterial> listMaterial);

/// <summary>The fonts of one language.</summary>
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
