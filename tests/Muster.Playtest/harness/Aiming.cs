namespace Muster.Playtest;

/// <summary>Where to put the pointer to work a control.</summary>
public static class Aiming
{
    extension(Control control)
    {
        /// <summary>The middle of the control on the screen.</summary>
        public Vector2 ScreenPoint => control.Rect.OnScreen.Centre;

        /// <summary>True when a tap on its middle would work it: it is on, shown, settled and not covered.</summary>
        public bool CanBeTapped =>
            control is { Interactable: true, IsRunning: true } and not Button { IsSettled: false }
            && Canvases.ControlAt(control.ScreenPoint) == control;
    }
}
