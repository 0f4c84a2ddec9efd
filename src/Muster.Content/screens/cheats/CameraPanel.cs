using CheatSystem;

namespace Muster.Content;

/// <summary>The camera modifier's six entries, low on the screen so that the road stays in view.</summary>
internal static class CameraPanel
{
    private const float Pitch = 224;

    public static CameraModifier Build(CameraFollow camera)
    {
        var screen = ScreenKit.Overlay("Camera Modifier", ViewLayer.Bar.Order()).Hidden();
        var tray = screen.Tray(1000, 340).At(Anchor.Bottom, 0, AdsContent.BannerHeight + 180);
        Caption("Camera", 118).Tinted(CheatKit.Accent);
        Caption("Position", 40);
        Caption("Angle", -74);
        foreach (var (column, axis) in "XYZ".Index())
        {
            tray.Label($"{axis}", 36, width: 60).Tinted(Palette.Slate).At(X(column), 118);
        }

        return screen.SceneObject.Add(new CameraModifier
        {
            cameraController = camera,
            xPos = Entry(0, 40),
            yPos = Entry(1, 40),
            zPos = Entry(2, 40),
            xRot = Entry(0, -74),
            yRot = Entry(1, -74),
            zRot = Entry(2, -74),
        });

        static float X(int column) => 132 + (column - 1) * Pitch;

        Label Caption(string text, float y) => tray.Label(text, 40, width: 220).Aligned(Align.Left).At(-344, y);

        TextInput Entry(int column, float y) => tray.Entry("", Pitch - 14).At(X(column), y);
    }
}
