/*
 * Builds two sample screens straight from the screen kit, with no level behind them. Both scripts
 * start a bare Rig, fill an overlay, add it to the World and then take their pictures. Widgets
 * sets its controls to differing states, so that on and off, free and held can be compared in one
 * picture. IconsAndWorldText puts signs in the 3D scene above a grid of icons, and so needs a
 * camera as well.
 */
using Muster.Content;

namespace Muster.Playtest;

/// <summary>The screen kit: each widget, each icon, and text in the world.</summary>
public static class KitShots
{
    [Shot]
    public static void Widgets(Studio studio)
    {
        var rig = Rig.Start();
        Icons.Register();
        var screen = ScreenKit.Overlay("Widgets");
        screen.Backdrop();
        var panel = screen.Panel(980, 1720).At(0, -30);
        panel.Title("Widgets");
        panel.CloseButton();
        // Mixes colour and bold tags, an inline sprite, a division sign and Vietnamese letters, so
        // a missing glyph or an unread tag shows up in the picture.
        panel.Paragraph("Win <color=green>340</color> <sprite=\"coin\" index=0> ÷2, <b>or</b> rồi", 860, 130)
            .At(0, 700);
        panel.Button("Fight", Palette.Green, 400).At(-220, 540);
        panel.AdButton("Claim", 400).At(220, 540);
        var held = panel.Button("Held", width: 400).At(-220, 370);
        panel.AdButton("Off", 400).At(220, 370).Interactable = false;
        panel.IconToggle("Music", Icons.Music).At(-340, 220);
        panel.IconToggle("Sounds", Icons.Speaker).At(-190, 220).IsOn = false;
        panel.Slider(0.6f, 420).At(190, 220);
        panel.TextInput("Level", 410).At(-220, 90);
        panel.TextInput("Password", 410, masked: true).At(220, 90).Text = "secret";
        panel.Bar(850).At(0, -30).SetProgress(0.7f);
        panel.ColorPicker().At(-110, -450).Color = Palette.Orange;
        var scroll = panel.Plate(Palette.Sand, 180, 720).At(340, -450).Scroll(180, 720, 1, new(140));
        foreach (var icon in new[] { Icons.Coin, Icons.Key, Icons.Star, Icons.Sword, Icons.Heart, Icons.Chest })
        {
            scroll.Content.Icon(icon);
        }

        World.Add(screen.SceneObject);
        // Pressed and not released, so the button is drawn held down in all three pictures. The
        // screen has to be in the World before it can be pressed.
        rig.Press(held.ScreenPoint);
        studio.Save("kit-widgets");
        studio.Save("kit-widgets-small", 360, 640);
        studio.Save("kit-widgets-large", Screen.Width, Screen.Height);
    }

    [Shot]
    public static void IconsAndWorldText(Studio studio)
    {
        var rig = Rig.Start();
        var screen = ScreenKit.Overlay("Icons");
        var grid = screen.Plate(Palette.Blue.Lighter(0.4f), 1040, 1100).At(0, -380).Grid(5, 170, 170);
        // Read by reflection, so a new icon joins the grid by itself. Each public property of
        // Icons must therefore be static and hold a Sprite or null, or the read or the cast
        // throws.
        foreach (var property in typeof(Icons).GetProperties())
        {
            grid.Icon((Sprite?)property.GetValue(null));
        }

        World.Add(screen.SceneObject);
        // The camera stands at z -10, so the signs at z 0, 14 and 60 are 10, 24 and 70 deep in the
        // view. Their heights keep them above the icon plate, which sits low on the screen.
        Studio.Look(new(0, 0, -10), Vector3.Zero);
        var signs = SceneObject.Create("Signs");
        signs.WorldLabel("+10", new(-1.7f, 3, 0), 1.3f);
        signs.WorldLabel("÷2", new(4, 9, 14), 1.3f);
        signs.WorldLabel("x3", new(0, 36, 60), 4);
        rig.Frames();
        studio.Save("kit-icons", Screen.Width, Screen.Height);
    }
}
