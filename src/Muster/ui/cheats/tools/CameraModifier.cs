/*
 * Started shows the camera's present offsets as placeholders, and Frame then writes the typed
 * numbers into those same fields again and again. Both do nothing without a live camera. Inputs
 * are passed in x, y, z order because their position serves as the axis index.
 */
using System.Globalization;

namespace CheatSystem;

/// <summary>Holds the follow camera's offsets at the typed whole numbers for as long as it is shown.</summary>
public sealed class CameraModifier : Component
{
    public CameraFollow? cameraController;
    public TextInput xPos = null!;
    public TextInput yPos = null!;
    public TextInput zPos = null!;
    public TextInput xRot = null!;
    public TextInput yRot = null!;
    public TextInput zRot = null!;

    protected override void Started()
    {
        if (cameraController.IsAlive())
        {
            Suggest(cameraController.offsetPlayer, xPos, yPos, zPos);
            Suggest(cameraController.angleOffsetPlayer, xRot, yRot, zRot);
        }
    }

    protected override void Frame()
    {
        if (cameraController.IsAlive())
        {
            Apply(ref cameraController.offsetPlayer, xPos, yPos, zPos);
            Apply(ref cameraController.angleOffsetPlayer, xRot, yRot, zRot);
        }
    }

    private static void Suggest(Vector3 offset, params ReadOnlySpan<TextInput> inputs)
    {
        for (var axis = 0; axis < inputs.Length; axis++)
        {
            inputs[axis].Placeholder?.Text = offset[axis].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Taken by ref so that the writes reach the camera's own field.
    /// </summary>
    private static void Apply(ref Vector3 offset, params ReadOnlySpan<TextInput> inputs)
    {
        for (var axis = 0; axis < inputs.Length; axis++)
        {
            // An empty box leaves its axis alone, so clearing one keeps the last value applied.
            // "12" gives 12, while "1.5" or a lone "-" does not parse and gives 0.
            if (inputs[axis].Text != "")
            {
                offset[axis] = int.TryParse(inputs[axis].Text, out var typed) ? typed : 0;
            }
        }
    }
}
