/*
 * Started subscribes to language changes and Destroyed unsubscribes. Changes to key, group or
 * parameters go through SetKey, which stores them and calls UpdateText; a language change calls it
 * too. UpdateText fetches the text, fills in the parameters, applies the casing and hands the
 * result to the subclass's text property.
 */
namespace Zirudi.LocalizationSystem;

/// <summary>Keeps a label filled with the text of a key in the current language.</summary>
public abstract class TextLocalization : Component
{
    public bool m_useTextLocalization = true;
    public string? m_key;

    [LocalizationTextGroupField]
    public int m_groupId;

    public bool m_updateTextOnStart = true;
    public bool m_camel;
    public bool m_upperCaseFirstChar;
    public List<string>? m_parameters;

    /// <summary>
    /// The delegate as registered, kept for its removal; null until Started has run.
    /// </summary>
    private Action? actionOnLanguageChanged;

    public bool useTextLocalization => m_useTextLocalization;

    public string? key
    {
        get => m_key;
        set => SetKey(value, m_groupId);
    }

    public int groupId
    {
        get => m_groupId;
        set => SetKey(m_key, value);
    }

    public TextGroup group
    {
        get => (TextGroup)groupId;
        set => groupId = (int)value;
    }

    public string groupName
    {
        get => LocalizationManager.GetGroupTextNameById(groupId);
        // An unknown name stores -1 as the group and, with no such group loaded, leaves the shown
        // text unchanged.
        set => groupId = LocalizationManager.GetGroupTextIdByName(value);
    }

    public abstract string text { get; set; }

    public void SetParameters(params object[]? parameters) => SetKey(m_key, m_groupId, parameters);

    /// <summary>
    /// Beware of overloads: SetKey("k", 3) picks group 3, and SetKey("k", 3, 5) picks group 3 with
    /// parameter 5. To pass a leading int as a parameter, name the group first.
    /// </summary>
    public void SetKey(string? key, params object[]? parameters) => SetKey(key, m_groupId, parameters);

    public void SetKey(string? key, TextGroup group) => SetKey(key, (int)group);

    public void SetKey(string? key, TextGroup group, params object[]? parameters) =>
        SetKey(key, (int)group, parameters);

    public void SetKey(string? key, int groupId, params object[]? parameters)
    {
        // Turned into strings at once, so later changes to the objects don't show, and number
        // formats must be applied before the call. Null or no parameters drops the earlier ones.
        m_parameters = parameters is null or [] ? null : [.. parameters.Select(parameter => $"{parameter}")];
        SetKey(key, groupId);
    }

    /// <summary>
    /// Leaves m_parameters alone, so earlier parameters are also filled into the new key's text.
    /// </summary>
    public void SetKey(string? key, int groupId)
    {
        (m_groupId, m_key) = (groupId, key);
        UpdateText();
    }

    public virtual void OnLanguageChanged() => UpdateText();

    public virtual void UpdateText()
    {
        if (!m_useTextLocalization)
        {
            return;
        }

        // Persistent listeners can outlive their object; a destroyed one takes itself off the list
        // here and leaves the label untouched.
        if (IsDestroyed)
        {
            Log.Info("<color=red>Element Language này đã bị destroy ---> Remove Action</color>");
            StopListening();
        }
        else if (string.IsNullOrEmpty(m_key))
        {
            Log.Info("Haven't entered the key for this text component: " + SceneObject.Name);
        }
        else if (LocalizationManager.GetText(m_key, m_groupId) is { } found)
        {
            // Filling comes before casing, so parameters are cased too. m_camel wins when both
            // casing switches are on.
            var filled = FillIn(found);
            text = m_camel ? ConvertToCamel(filled) : m_upperCaseFirstChar ? UpperCaseFirstChar(filled) : filled;
        }
    }

    protected override void Started()
    {
        // Goes on the persistent list, which no scene change empties, hence the removal in
        // Destroyed. The method is virtual, so a subclass's override is what gets called.
        actionOnLanguageChanged = LocalizationManager.ListenOnLanguageChangedPersistent(OnLanguageChanged);
        if (m_updateTextOnStart)
        {
            UpdateText();
        }
    }

    protected override void Destroyed() => StopListening();

    /// <summary>Only blanks part words. One at the very start counts as the first letter, not as a gap.</summary>
    internal static string ConvertToCamel(string input) => string.Concat(
        input.Select((letter, i) => i == 0 || (i > 1 && input[i - 1] == ' ') ? char.ToUpper(letter) : letter));

    /// <summary>
    /// "hello world" becomes "Hello world". The empty text is returned early because it has no
    /// first letter to read.
    /// </summary>
    internal static string UpperCaseFirstChar(string input) =>
        input == "" ? input : char.ToUpper(input[0]) + input[1..];

    private string FillIn(string format)
    {
        try
        {
            // Without parameters the text skips string.Format, so its braces stay literal.
            // "{0}/{1}" with one parameter throws, and the unfilled text is returned.
            return m_parameters is null or [] ? format : string.Format(format, [.. m_parameters]);
        }
        catch (FormatException exception)
        {
            Log.Exception(exception);
            return format;
        }
    }

    private void StopListening()
    {
        // Can run before Started or twice: null is skipped, and a repeated removal finds nothing.
        if (actionOnLanguageChanged is not null)
        {
            LocalizationManager.UnListenOnLanguageChangedPersistent(actionOnLanguageChanged);
        }
    }
}
