/*
 * Fits a pressable button onto an object that its caller has already placed. The collar stays
 * still while the cap sinks, and the switched objects are handed to ItemButton. The order matters:
 * the pressed height is worked out from the button's world position, so moving it afterwards would
 * leave that height wrong.
 */
using ObstacleBehaviourSystem.ItemWithButton;

namespace Muster.Content;

/// <summary>The button of a bridge or of bombs.</summary>
internal static class FloorButton
{
    public const float Width = 2;

    /// <summary>
    /// The cap is 0.4 tall, so 0.16 still shows when pressed, just above the 0.12 collar.
    /// </summary>
    private const float Travel = 0.24f;

    private static readonly Mesh collar =
        Shapes.Cone(Width / 2, 0.12f, 20, Width / 2 - 0.08f).At(0, 0.06f, 0).Painted(Paints.Iron);
    private static readonly Mesh cap =
        Shapes.Lathe(20, new(0.78f, 0), new(0.78f, 0.28f), new(0.66f, 0.38f), new(0, 0.4f));
    private static readonly Mesh greenCap =
        Mesh.Join(cap.Painted(Paints.Green), Causeway.Chevron(0.8f, 0.7f).At(0, 0.38f, -0.35f));
    private static readonly Mesh stripedCap = cap.Dangerous(0.26f, new Vector3(1, 0, 1));

    public static void Fit(SceneObject button, bool dangerous, List<SceneObject> switched) => button.Show(collar).With(
        new BoxVolume { size = new Vector3(1.6f, 0.8f, 1.6f) },
        new ItemButton
        {
            layerMask = LayerMask.Of(Layers.Unit),
            button = button.AddShape("Cap", dangerous ? stripedCap : greenCap).Transform,
            heightButtonPressed = button.Transform.Position.Y - Travel,
            pressTime = 0.15f,
            associatedObject = switched,
            countDownSfx = Sounds.FloorButton,
        });
}
