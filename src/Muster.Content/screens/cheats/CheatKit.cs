using CheatSystem;

namespace Muster.Content;

/// <summary>The smaller controls that the developers' crowded screens are built from.</summary>
internal static class CheatKit
{
    /// <summary>The height of every control.</summary>
    public const float Height = 104;

    /// <summary>The developers' screens are purple where the player's are blue.</summary>
    public static Color Accent => Palette.Purple;

    public static Button Tool(this Component parent, string text, Color? color = null, float width = 260)
    {
        var button = parent.Button(text, color, width, Height);
        button.GetInChildren<Label>()!.Stretched(left: 16, right: 16).Size = 36;
        return button;
    }

    public static Button IconTool(this Component parent, string name, Sprite icon, Color? color = null) =>
        parent.IconButton(name, icon, color, Height - 8);

    public static TextInput Entry(this Component parent, string placeholder, float width)
    {
        var input = parent.TextInput(placeholder).Sized(width, Height - 4);
        foreach (var line in input.SceneObject.GetAllInChildren<Label>())
        {
            line.Aligned(Align.Centre).Stretched(left: 16, right: 16).Size = 38;
        }

        return input;
    }

    /// <summary>A panel over the running game, which keeps taps from starting the run.</summary>
    public static Image Tray(this Component parent, float width, float height)
    {
        var tray = parent.Plate(Accent, width, height, radius: 48).Named("Tray");
        tray.Plate(Palette.Cream, radius: 40).Inset(8);
        tray.IsTarget = true;
        return tray;
    }

    public static Button Does(this Button button, ButtonCheatBase cheat)
    {
        button.SceneObject.Add(cheat).Reset();
        return button;
    }
}
