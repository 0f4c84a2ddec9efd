/*
 * A click on the set button installs a private copy of the sky template and writes two swatch
 * colours into it.
 */
using ColorPickerSystem;

namespace CheatSystem;

/// <summary>Paints this level's sky in the colours of two swatches.</summary>
public sealed class ButtonCheat_EditSkyboxColor : Component
{
    public Button buttonSet = null!;
    public Material skyboxMatTemplate = null!;
    public ButtonPickColor buttonPickColorSky = null!;
    public ButtonPickColor buttonPickColorGround = null!;

    private Material? skyboxMatInstance;

    protected override void Created() => buttonSet.Clicked.Add(ButtonSet_OnClick);

    public void ButtonSet_OnClick()
    {
        // Copied on the first click and reused later, so the template keeps its own colours and
        // clicks don't pile up materials.
        Atmosphere.Sky = skyboxMatInstance ??= skyboxMatTemplate.Copy();
        skyboxMatInstance.SetColor("_Color", buttonPickColorSky.CurrentColor);
        skyboxMatInstance.SetColor("_Color2", buttonPickColorGround.CurrentColor);
    }
}
