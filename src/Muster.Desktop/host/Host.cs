namespace Muster.Desktop;

/// <summary>Runs the booted game in the window until the player or the system ends it.</summary>
internal sealed class Host(GameWindow window)
{
    private const int PausedFrameRate = 10;

    private readonly WindowInput input = new();

    public void Run(StopSignals stop)
    {
        using var renderer = new Renderer();
        try
        {
            Frame(renderer.DrawInFull);
            Log.Info("Showed the first frame.");
            var draw = renderer.Draw;
            while (!stop.Received && !window.WasClosed)
            {
                Frame(draw);
            }
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    private void Frame(Action<Viewport> draw)
    {
        GameLoop.SetPaused(window.IsMinimised);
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
