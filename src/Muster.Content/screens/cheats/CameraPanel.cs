/*
 * Builds a hidden overlay with six fields in a tray, positions on the left and angles on the
 * right, and hands them with the camera to a CameraModifier. The local functions place captions
 * and fields by column and row, relative to the tray.
 */
using CheatSystem;

namespace Muster.Content;

/// <summary>The camera modifier's entries: beside the road, under the toolbar and above the player's cells.</summary>
internal static class CameraPanel
{
    private const float PositionX = -54;
    private const float AngleX = 94;

    public static CameraModifier Build(CameraFollow camera)
    {
        var screen = ScreenKit.Overlay("Camera Modifier", ViewLayer.Bar.Order()).Hidden();
        var tray = screen.Tray(372, 396).At(Anchor.TopLeft, 204, -638);
        Caption("Position", PositionX, 156).Tinted(CheatKit.Accent);
        Caption("Angle", AngleX, 156).Tinted(CheatKit.Accent);
        // Index pairs X with row 0, Y with 1 and Z with 2, which must match the rows given to
        // Entry below.
        foreach (var (row, axis) in "XYZ".Index())
        {
            Caption($"{axis}", -150, Y(row)).Tinted(Palette.Slate);
        }

        return screen.SceneObject.Add(new CameraModifier
        {
            cameraController = camera,
            xPos = Entry(PositionX, 0),
            yPos = Entry(PositionX, 1),
            zPos = Entry(PositionX, 2),
            xRot = Entry(AngleX, 0),
            yRot = Entry(AngleX, 1),
            zRot = Entry(AngleX, 2),
        });

        // Rows go down by one control height, to 82, -22 and -126.
        static float Y(int row) => 82 - row * CheatKit.Height;

        Label Caption(string text, float x, float y) => tray.Label(text, 32, width: 140).At(x, y);

        TextInput Entry(float x, int row) => tray.Entry("", 140).At(x, Y(row));
    }
}
