namespace Muster.Desktop;

/// <summary>Runs the booted game in the window until the player or the system ends it.</summary>
internal sealed class Host(GameWindow window, DataFolder folder)
{
    private const int PausedFrameRate = 10;

    private readonly WindowInput input = new();
    private bool isHidden;
    private bool isFocused;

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

        GameLoop.SetPaused(isHidden);
        if (!GameLoop.IsPaused)
        {
            GameLoop.Frame();
            draw(window.Viewport);
        }

        input.Listen();
        window.Present(GameLoop.IsPaused ? PausedFrameRate : Platform.TargetFrameRate);
        var wasFocused = isFocused;
        LookAtWindow(sight);
        input.Report(hadFocus: wasFocused && isFocused);
    }

    /// <summary>
    /// Lets go of what is held when the window goes out of sight or loses the focus, since the button's release may
    /// then go to another window, or come late. It comes between the window's events and their report, because the
    /// window library lets go of the buttons itself when the focus goes, and the game would take that for the
    /// player's release.
    /// </summary>
    private void LookAtWindow(WindowSight sight)
    {
        var (wasHidden, wasFocused) = (isHidden, isFocused);
        (isHidden, isFocused) = (window.IsMinimised || !sight.IsSeen, window.IsFocused);
        if ((isHidden && !wasHidden) || (wasFocused && !isFocused))
        {
            input.LetGo();
        }
    }
}
