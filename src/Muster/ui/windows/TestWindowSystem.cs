namespace Zirudi.WindowSystem;

/// <summary>A development aid: logs in which frames it comes to life, and opens "Hello" on the key 1.</summary>
public sealed class TestWindowSystem : Component
{
    protected override void Created()
    {
        LogFrameCount();
        StartRoutine(LogNextFrame());
    }

    protected override void Started() => LogFrameCount();

    protected override void Frame()
    {
        if (Input.WentDown(Key.One))
        {
            WindowManager.OpenWindow("Hello");
        }
    }

    private static void LogFrameCount() => Log.Info($"{Time.FrameCount}");

    private static IEnumerator LogNextFrame()
    {
        yield return Wait.Frame;
        LogFrameCount();
    }
}
