using static Muster.Engine.Figure;

namespace Muster.Content;

/// <summary>Hides the frames between one road and the next, then opens like an iris.</summary>
internal sealed class Curtain : Component
{
    private const float Hole = 512;
    private const float Far = 60_000;
    private const float Shut = 0.03f, Wide = 7;
    private const float OpenSeconds = 0.55f;

    private static readonly Color cloth = Palette.Navy;

    // The hole is drawn against the square's sense, and so is cut out of it.
    private static readonly Sprite lens = new Drawing(
        Hole,
        Hole,
        new Figure("M0 0H512V512H0Z M16 256A240 240 0 1 0 496 256A240 240 0 1 0 16 256Z").Filled(cloth),
        Circle(256, 256, 238).Stroked(Palette.Gold, 10));

    public Rect iris = null!;
    public Image cap = null!;

    public static Curtain Build()
    {
        var screen = ScreenKit.Overlay("Curtain", ViewLayer.Bar.Order());

        // Round the first soldier.
        var iris = screen.Group("Iris", 0, 0).At(0, -480).Hidden();
        iris.Image(lens);
        const float Aside = (Hole + Far) / 2 - 8;
        foreach (var (x, y) in new[] { (-Aside, 0), (Aside, 0), (0, -Aside), (0f, Aside) })
        {
            iris.Image().Tinted(cloth).Sized(x == 0 ? 2 * Far : Far, y == 0 ? 2 * Far : Far).At(x, y);
        }

        var cap = screen.Image().Tinted(cloth).Stretched().Hidden();
        return screen.SceneObject.Add(new Curtain { iris = iris, cap = cap });
    }

    public void Close()
    {
        StopAllRoutines();
        iris.SceneObject.SetActive(false);
        cap.SceneObject.SetActive(true);
    }

    public void Open()
    {
        if (cap.SceneObject.IsActive)
        {
            StartRoutine(Opening());
        }
    }

    private IEnumerator Opening()
    {
        cap.SceneObject.SetActive(false);
        iris.SceneObject.SetActive(true);

        // A new road's first frames are slow, and must not swallow the movement.
        for (var opened = 0f; opened < 1; opened += Math.Min(Time.RealDelta, 0.04f) / OpenSeconds)
        {
            iris.Transform.LocalScale = new Vector3(float.Lerp(Shut, Wide, opened * opened));
            yield return null;
        }

        iris.SceneObject.SetActive(false);
    }
}
