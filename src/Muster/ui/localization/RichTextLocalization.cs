/*
 * Adds font handling to TextLocalization, which does the subscribing and fills in the text through
 * the text property here. Start and language change both run the base step first, then UpdateFont.
 * Font and material ids are resolved through LocalizationManager's lookups for the current
 * language.
 */
namespace Zirudi.LocalizationSystem;

/// <summary>Localizes the <see cref="Label"/> on its object: the text, and the font to go with it.</summary>
public sealed class RichTextLocalization : TextLocalization
{
    public bool m_useFontLocalization = true;
    public int m_fontId;
    public int m_materialId;

    private Label? m_textComponent;

    /// <summary>
    /// Looked up on first use and then kept; the object must carry a Label.
    /// </summary>
    public Label textComponent => m_textComponent ??= Get<Label>()!;

    public bool useFontLocalization => m_useFontLocalization;

    public int fontId => m_fontId;

    public int materialId => m_materialId;

    public override string text
    {
        get => textComponent.Text;
        set => textComponent.Text = value;
    }

    public void SetFont(int fontId, int materialId)
    {
        (m_fontId, m_materialId) = (fontId, materialId);
        UpdateFont();
    }

    public void SetFont(string fontName, string materialName)
    {
        // An unknown name becomes -1, which is still stored. With no font under that id,
        // UpdateFont logs an error and leaves the label as it is.
        var id = LocalizationManager.GetFontIdByName(fontName);
        SetFont(id, LocalizationManager.GetMaterialIdByName(id, materialName));
    }

    public void UpdateFont()
    {
        if (!m_useFontLocalization)
        {
            return;
        }

        // Both assets are fetched before either is assigned, so if one is missing the label keeps
        // its old font and style together.
        if (LocalizationManager.GetFontAsset(m_fontId) is not { } font)
        {
            Log.Error($"RichText Font Asset empty -> not set font: {m_fontId}");
        }
        else if (LocalizationManager.GetFontMaterialAsset(m_fontId, m_materialId) is not { } material)
        {
            Log.Error($"RichText Font Material empty -> not set material: {m_materialId}");
        }
        else
        {
            textComponent.Font = font;
            textComponent.Style = material;
        }
    }

    public override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        UpdateFont();
    }

    protected override void Started()
    {
        base.Started();
        // The text switch governs the font at start as well.
        if (m_updateTextOnStart)
        {
            UpdateFont();
        }
    }
}
