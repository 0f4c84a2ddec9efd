/*
 * Counts taps on its button, clears the count in the frame update once the pause grows too long,
 * and opens the password popup when enough have come in a row.
 */
using Zirudi.WindowSystem;

namespace CheatSystem;

/// <summary>The hidden button: five quick taps on it ask for the cheat password.</summary>
public sealed class ButtonOpenEnableCheat : Component
{
    private const int TapsToOpen = 5;
    private const float LongestPauseSeconds = 0.25f;

    public Button buttonEnableCheat = null!;

    private int clickedButtonEnableCheat;
    private float lastTimeClick;

    protected override void Created() => buttonEnableCheat.Clicked.Add(ButtonEnableCheat_OnClick);

    protected override void Frame()
    {
        // Measured from the latest tap, not the first: five taps 0.2 seconds apart take 0.8
        // seconds and still count.
        if (Time.Real - lastTimeClick > LongestPauseSeconds)
        {
            clickedButtonEnableCheat = 0;
        }
    }

    public void ButtonEnableCheat_OnClick()
    {
        lastTimeClick = Time.Real;
        if (++clickedButtonEnableCheat >= TapsToOpen)
        {
            WindowManager.OpenWindow(PopupEnableCheat.WindowName);
        }
    }
}
