namespace Zirudi.LocalizationSystem;

/// <summary>A language. Only one whose id is in lower case can be chosen.</summary>
public readonly record struct LocalizationLanguage(string id, string name);

/// <summary>A set of texts or pictures that is loaded as one table.</summary>
public readonly record struct LocalizationGroup(int id, string name);

/// <summary>The ids of the text groups. Only those that the setting lists are loaded.</summary>
public enum TextGroup
{
    UI = 0,
    Name = 1,
    Description = 2,
    Language = 3,
}

/// <summary>The ids of the sprite groups.</summary>
public enum SpriteGroup : long
{
    UI = 0,
    InGamePlay = 1,
}

/// <summary>The languages, the groups of things to translate, and who provides them.</summary>
public sealed class LocalizationSetting : Asset
{
    public const string ResourcePath = "Zirudi/LocalizationSystem/Localization_Setting";

    public string defaultLanguageId = "en";
    public List<LocalizationGroup> listTextGroup = [new(0, "UI"), new(1, "Name"), new(2, "Description")];
    public List<LocalizationGroup> listSpriteGroup = [new(0, "UI"), new(1, "In GamePlay")];
    public List<LocalizationGroup> listTextureGroup = [new(0, "UI"), new(1, "In GamePlay")];
    public List<LocalizationLanguage> listLanguage = [new("vi", "Việt Nam"), new("en", "English")];
    public EditorSetting editorSetting = new();
    public LocalizationTextProvider? localizationTextProvider;
    public LocalizationSpriteProvider? localizationSpriteProvider;
    public LocalizationTextureProvider? localizationTextureProvider;

    public static LocalizationSetting? Instance
    {
        get
        {
            field ??= LoadSettingsAsset();
            if (field is null)
            {
                Log.Error("Localization setting not found! Please create in Localization Window!");
            }

            return field;
        }
    }

    public static LocalizationSetting? LoadSettingsAsset() => Resources.Load<LocalizationSetting>(ResourcePath);

    public static bool HasInstance() => LoadSettingsAsset() is not null;
}

/// <summary>How a translation tool lays out its tables. The game does not read it.</summary>
public sealed class EditorSetting
{
    public int mainTabIndexSelected;
    public int tabGroupIdSelected;
    public int tabKeyIndexSelected;
    public int tabProviderIndexSelected;
    public List<string> listLanguageIdTextDisplay = ["vi", "en"];
    public int groupIdTextDisplay = -1;
    public List<float> listTextColumnWidth = [];
}
