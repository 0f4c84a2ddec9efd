/*
 * Base assets that supply the texts, sprites and pictures of one group in one language.
 * LocalizationManager calls the text provider for each listed group when the language changes.
 */
namespace Zirudi.LocalizationSystem;

/// <summary>A source of texts by key.</summary>
public abstract class LocalizationTextProvider : Asset
{
    /// <summary>
    /// Must not return null. The manager keeps the returned dictionary itself as its lookup table,
    /// so return a fresh one that is not altered afterwards.
    /// </summary>
    public abstract Dictionary<string, string> LoadData(LocalizationLanguage language, LocalizationGroup group);
}

/// <summary>A source of sprites by key.</summary>
public abstract class LocalizationSpriteProvider : Asset
{
    public abstract Dictionary<string, Sprite> LoadDataForEditor(
        LocalizationLanguage language, LocalizationGroup group);

    public abstract bool SaveDataForEditor(
        LocalizationLanguage language, LocalizationGroup group, Dictionary<string, Sprite> data);

    public abstract Dictionary<string, Sprite> LoadData(LocalizationLanguage language, LocalizationGroup group);
}

/// <summary>A source of pictures by key.</summary>
public abstract class LocalizationTextureProvider : Asset
{
    public abstract Dictionary<string, Bitmap> LoadData(LocalizationLanguage language, LocalizationGroup group);

    public abstract bool SaveData(
        LocalizationLanguage language, LocalizationGroup group, Dictionary<string, Bitmap> data);
}
