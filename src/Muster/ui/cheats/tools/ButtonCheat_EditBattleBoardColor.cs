/*
 * A click on the set button looks the board up afresh and copies three swatch colours to it:
 * border to the board's own renderer, ground and line to two named children. Without a board the
 * click does nothing.
 */
using BattleBoardSystem;
using ColorPickerSystem;

namespace CheatSystem;

/// <summary>Paints this level's board in the colours of three swatches.</summary>
public sealed class ButtonCheat_EditBattleBoardColor : Component
{
    public Button buttonSet = null!;
    public ButtonPickColor buttonPickColorBorder = null!;
    public ButtonPickColor buttonPickColorGround = null!;
    public ButtonPickColor buttonPickColorLine = null!;

    protected override void Created() => buttonSet.Clicked.Add(ButtonSet_OnClick);

    public void ButtonSet_OnClick()
    {
        if (World.Find<BattleBoardManager>()?.SceneObject is not { } board)
        {
            return;
        }

        SetColorForMeshRenderer(board.Get<MeshRenderer>(), buttonPickColorBorder.CurrentColor);
        SetColorForMeshRenderer(RendererOf("Ground"), buttonPickColorGround.CurrentColor);
        SetColorForMeshRenderer(RendererOf("Merge Board"), buttonPickColorLine.CurrentColor);

        // Finds a child by exact name. A missing child or renderer gives null, which
        // SetColorForMeshRenderer skips, so the remaining parts are still painted.
        MeshRenderer? RendererOf(string name) =>
            board.Children.FirstOrDefault(child => child.Name == name)?.Get<MeshRenderer>();
    }

    private static void SetColorForMeshRenderer(MeshRenderer? renderer, Color color) =>
        renderer?.OwnMaterial.color = color;
}
