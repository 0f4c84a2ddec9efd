namespace Zirudi.AnalyticsSystem.Examples;

/// <summary>Shows how an event is logged: one for every press of a mouse button.</summary>
public sealed class TestAnalyticsSystem : Component
{
    protected override void Frame()
    {
        Report(MouseButton.Left, 0);
        Report(MouseButton.Right, 1);
    }

    private static void Report(MouseButton button, int number)
    {
        if (Input.WentDown(button))
        {
            AnalyticsManager.LogEvent("Mouse Click", "button", number);
        }
    }
}
