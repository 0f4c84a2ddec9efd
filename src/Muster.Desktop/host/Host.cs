namespace Muster.Desktop;

/// <summary>Runs the booted game in the window until the player or the system ends it.</summary>
internal sealed class Host(GameWindow window, DataFolder folder)
{
    private const int PausedFrameRate = 10;

    private readonly WindowInput input = new();
    private bool wasFocused;

    public void Run(StopSignals stop)
    {
        using var renderer = new Renderer();
        using var sight = new WindowSight();
        try
        {
            Frame(renderer.DrawInFull, sight);
            Log.Info("Showed the first frame.");
            var draw = renderer.Draw;
            while (!stop.Received && !window.WasClosed)
            {
                Frame(draw, sight);
            }
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    private void Frame(Action<Viewport> draw, WindowSight sight)
    {
        if (!folder.IsInPlace)
        {
            throw new FolderLostException(folder.Path);
        }

        // A button's release comes to the window that has the focus, and none at all to a window that is hidden.
        var isHidden = window.IsMinimised || !sight.IsSeen;
        var isFocused = window.IsFocused;
        if ((isHidden && !GameLoop.IsPaused) || (wasFocused && !isFocused))
        {
            input.LetGo();
        }

        wasFocused = isFocused;
        GameLoop.SetPaused(isHidden);
        if (!GameLoop.IsPaused)
        {
            GameLoop.Frame();
            draw(window.Viewport);
        }

        input.Listen();
        window.Present(GameLoop.IsPaused ? PausedFrameRate : Platform.TargetFrameRate);
        input.Report();
    }
}
