/*
 * Holds four lookups that InitFontLookUp rebuilds on a language change: two lead from ids to the
 * language's fonts and styles, two from names to ids that are the same in every language. The
 * public getters just read them. Names are normalized both when stored and when sought, so case
 * and outer blanks don't matter.
 */
namespace Zirudi.LocalizationSystem;

// The fonts of the current language.
public static partial class LocalizationManager
{
    private static readonly Dictionary<int, Font?> fontAssetLookup = [];
    private static readonly Dictionary<int, Dictionary<int, TextStyle?>> fontMaterialAssetLookup = [];
    private static readonly Dictionary<string, LocalizedFontInfo> fontInfoLookupByName = [];
    private static readonly Dictionary<int, Dictionary<string, LocalizedMaterialInfo>> materialInfoLookupByName = [];

    public static Font? GetFontAsset(int fontId)
    {
        // An unknown id is logged and gives null. A listed id whose font is null also gives null,
        // but without a log entry.
        if (!fontAssetLookup.TryGetValue(fontId, out var font))
        {
            Log.Info($"<color=red>Cannot find RichText Font Asset with id: {fontId}</color>");
        }

        return font;
    }

    public static TextStyle? GetFontMaterialAsset(int fontId, int materialId)
    {
        if (!fontMaterialAssetLookup.TryGetValue(fontId, out var materials))
        {
            Log.Info($"<color=red>Cannot find Font with id: {fontId}</color>");
            return null;
        }

        if (!materials.TryGetValue(materialId, out var material))
        {
            Log.Info("<color=red>Cannot find RichText Font Material with material id "
                + $"{materialId} of font Id {fontId}</color>");
        }

        return material;
    }

    /// <summary>
    /// Gives -1 for an unknown name.
    /// </summary>
    public static int GetFontIdByName(string fontName) =>
        fontInfoLookupByName.GetValueOrDefault(Normalize(fontName))?.id ?? -1;

    /// <summary>
    /// Gives -1 when either the font id or the material name is unknown.
    /// </summary>
    public static int GetMaterialIdByName(int fontId, string materialName) =>
        materialInfoLookupByName.GetValueOrDefault(fontId)?.GetValueOrDefault(Normalize(materialName))?.id ?? -1;

    /// <summary>A repeated id or name throws, and what was added before it stays.</summary>
    [LoadOnSetLanguage(1)]
    internal static void InitFontLookUp(LocalizationLanguage language)
    {
        // Emptied before the checks below, so a language without font data leaves empty lookups
        // and not the previous language's fonts.
        fontAssetLookup.Clear();
        fontMaterialAssetLookup.Clear();
        fontInfoLookupByName.Clear();
        materialInfoLookupByName.Clear();
        if (FontLocalizationSetting.Instance is not { } setting)
        {
            return;
        }

        if (setting.GetFontLocalization(language.id) is not { } fonts)
        {
            Log.Error("Cannot find font localization with language id: " + language.id);
            return;
        }

        foreach (var font in fonts.listFont)
        {
            fontAssetLookup.Add(font.id, font.fontAsset);
            fontMaterialAssetLookup.Add(
                font.id, font.listMaterial.ToDictionary(each => each.id, each => each.material));
        }

        foreach (var info in setting.listFontInfo)
        {
            // Names must differ after normalizing: "Bold" and " bold " both become "bold", and the
            // second Add throws.
            fontInfoLookupByName.Add(Normalize(info.name), info);
            materialInfoLookupByName.Add(info.id, info.listMaterialInfo.ToDictionary(each => Normalize(each.name)));
        }
    }
}
