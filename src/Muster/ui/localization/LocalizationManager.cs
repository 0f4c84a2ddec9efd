/*
 * SetLanguage drives a change: it normalizes and checks the id, stores it, runs the marked loaders
 * in order, and then tells the dispatcher's listeners. Listeners therefore run after the loaders
 * have had their turn. The Listen and UnListen methods forward to the dispatcher with the fitting
 * persistence flag.
 */
using System.Reflection;

namespace Zirudi.LocalizationSystem;

/// <summary>The current language, and its texts and fonts.</summary>
public static partial class LocalizationManager
{
    /// <summary>
    /// Found by reflection once, across the whole partial class: texts (0), then fonts (1).
    /// NonPublic is needed because the loaders are internal. Methods with equal order keep the
    /// order reflection gives, so don't rely on it.
    /// </summary>
    private static readonly MethodInfo[] loaders =
    [
        .. typeof(LocalizationManager).GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(LoadOnSetLanguageAttribute)))
            .OrderBy(method => method.GetCustomAttribute<LoadOnSetLanguageAttribute>()!.Order),
    ];

    public static string? CurrentLanguageId { get; private set; }

    /// <summary>The application-load hook.</summary>
    public static void AutoSetLanguageToDefault()
    {
        if (GetDefaultLanguageId() is { } languageId)
        {
            SetLanguage(languageId);
        }
    }

    public static void SetLanguage(string? languageId)
    {
        // " EN " becomes "en"; null or blanks become "" and are turned away below.
        var id = Normalize(languageId);
        if (id == "")
        {
            Log.Error("Cannot change language because languageId empty: " + id);
            return;
        }

        if (LocalizationSetting.Instance is not { } setting)
        {
            return;
        }

        // An index is used because the language is a struct: Find would return a default value,
        // not null, for an unknown id.
        var index = setting.listLanguage.FindIndex(language => language.id == id);
        if (index < 0)
        {
            Log.Error("No has this language in setting: " + id);
            return;
        }

        // Set after the checks, so a refused id changes nothing, and before the loaders and
        // listeners, so they can read it.
        CurrentLanguageId = id;
        foreach (var loader in loaders)
        {
            object[] arguments = loader.GetParameters() is [] ? [] : [setting.listLanguage[index]];
            // DoNotWrapExceptions lets a loader's own exception through in place of a
            // TargetInvocationException.
            Log.Guard(() => loader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        LocalizationEventDispatcher.PostOnLanguageChanged(id);
    }

    /// <summary>
    /// ConvertAll builds a new list, so callers may change it without touching the setting.
    /// </summary>
    public static List<string> GetListLanguageId() =>
        LocalizationSetting.Instance?.listLanguage.ConvertAll(language => language.id) ?? [];

    public static string? GetDefaultLanguageId() => LocalizationSetting.Instance?.defaultLanguageId;

    public static Action ListenOnLanguageChanged(Action callback) =>
        LocalizationEventDispatcher.ListenOnLanguageChanged(callback, persistent: false);

    public static Action<string> ListenOnLanguageChanged(Action<string> callback) =>
        LocalizationEventDispatcher.ListenOnLanguageChanged(callback, persistent: false);

    /// <summary>
    /// Such a listener outlasts scene changes and must be removed with
    /// UnListenOnLanguageChangedPersistent; the plain variant searches other lists.
    /// </summary>
    public static Action ListenOnLanguageChangedPersistent(Action callback) =>
        LocalizationEventDispatcher.ListenOnLanguageChanged(callback, persistent: true);

    public static Action<string> ListenOnLanguageChangedPersistent(Action<string> callback) =>
        LocalizationEventDispatcher.ListenOnLanguageChanged(callback, persistent: true);

    public static bool UnListenOnLanguageChanged(Action callback) =>
        LocalizationEventDispatcher.UnListenOnLanguageChanged(callback, persistent: false);

    public static bool UnListenOnLanguageChanged(Action<string> callback) =>
        LocalizationEventDispatcher.UnListenOnLanguageChanged(callback, persistent: false);

    public static bool UnListenOnLanguageChangedPersistent(Action callback) =>
        LocalizationEventDispatcher.UnListenOnLanguageChanged(callback, persistent: true);

    public static bool UnListenOnLanguageChangedPersistent(Action<string> callback) =>
        LocalizationEventDispatcher.UnListenOnLanguageChanged(callback, persistent: true);

    private static string Normalize(string? name) => name?.Trim().ToLowerInvariant() ?? "";
}
