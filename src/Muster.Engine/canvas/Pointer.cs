/*
 * Turns the left button's state into Press, Drag and Release calls, in that order, so a press and
 * release within one frame still arrive complete. Between frames, held is the control being
 * pressed. Beside it, scrollView is the view that may still take the press over.
 */
namespace Muster.Engine;

/// <summary>Hands the pointer's presses, drags and wheel turns to the controls.</summary>
internal static class Pointer
{
    /// <summary>How far a press on a button may wander before it scrolls the view that the button lies in.</summary>
    private const float DragThreshold = 24;

    private static Control? held;
    private static ScrollView? scrollView;
    private static Vector2 pressedAt;

    /// <summary>The control pressed last, which has the keyboard.</summary>
    public static Control? Focus { get; private set; }

    public static void Dispatch()
    {
        var point = Input.PointerPosition;
        if (Input.WentDown(MouseButton.Left))
        {
            Press(point);
        }

        if (Input.IsHeld(MouseButton.Left))
        {
            Drag(point);
        }

        if (Input.WentUp(MouseButton.Left))
        {
            Release(point);
        }

        if (Input.Wheel != 0)
        {
            Canvases.ControlAt(point)?.GetInParents<ScrollView>()?.TurnWheel(Input.Wheel);
        }
    }

    private static void Press(Vector2 point)
    {
        var control = Canvases.ControlAt(point);
        pressedAt = point;
        // A usable control that takes drags leaves no view to take over; one that is off still
        // lets its view scroll.
        scrollView = control is { IsUsable: true, TakesDrags: true } ? null : control?.GetInParents<ScrollView>();
        Hold(control);
    }

    private static void Drag(Vector2 point)
    {
        if (scrollView is not null && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            // The button is released without a click, and the view is pressed where the press
            // began, not at the current point.
            Hold(scrollView);
            scrollView = null;
        }

        if (held is { IsUsable: true })
        {
            held.Drag(point);
        }
    }

    private static void Release(Vector2 point)
    {
        var control = held;
        (held, scrollView) = (null, null);
        control?.Release();
        if (control is { IsUsable: true } && !Input.WasLetGo(MouseButton.Left) && Canvases.ControlAt(point) == control)
        {
            control.Click();
        }
    }

    private static void Hold(Control? control)
    {
        held?.Release();
        // Pressing empty space or a control that is off clears Focus too.
        Focus = held = control is { IsUsable: true } ? control : null;
        held?.Press(pressedAt);
    }
}
