namespace Muster.Engine;

/// <summary>The host's handle on the engine: attach, boot, one call for each frame, pause and quit.</summary>
public static class GameLoop
{
    /// <summary>Raised before the first scene is created.</summary>
    public static Signal Loading { get; } = new();

    /// <summary>Raised after the first scene is created and before anything in it has started.</summary>
    public static Signal StartingUp { get; } = new();

    /// <summary>Raised with true on pausing and with false on resuming.</summary>
    public static Signal<bool> PauseChanged { get; } = new();

    public static Signal Quitting { get; } = new();

    /// <summary>
    /// Raised when the work of a frame is done, before its doomed objects go and the host draws it. A listener added
    /// meanwhile, by a listener or by a doomed object as it goes, is still called before the drawing.
    /// </summary>
    public static FrameEndSignal FrameEnding { get; } = new();

    public static bool IsPaused { get; private set; }

    /// <summary>Whether a frame is under way: what is made now is drawn at its end, and not only at the next's.</summary>
    public static bool IsInFrame { get; private set; }

    /// <summary>Comes before any other use of the engine.</summary>
    public static void Attach(IPlatform platform, Random random)
    {
        Platform.Host = platform;
        Rng.Source = random;
        Time.Begin();
    }

    public static void Boot(string firstScene)
    {
        Loading.Raise();
        Scenes.LoadNow(firstScene);
        StartingUp.Raise();
        World.DestroyDoomed();
    }

    public static void Frame()
    {
        IsInFrame = true;
        Time.BeginFrame();
        Input.BeginFrame();
        Schedule.RunStarted();
        Log.Guard(Pointer.Dispatch);
        while (Time.NextFixedStep())
        {
            Schedule.RunFixedStep();
            Tweens.AdvanceFixedStep();
            Physics.Step();
        }

        Schedule.RunFrame();
        Routines.Advance();
        Tweens.AdvanceFrame();
        Animator.AdvanceAll();
        Routines.EndFrame();
        Log.Guard(Scenes.Advance);
        FrameEnding.Raise(World.DestroyDoomed);
        Grid.ArrangeAll();
        Audio.Advance();
        IsInFrame = false;
    }

    /// <summary>A pause lets go of whatever is held, since its release may come while the game is away.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            if (paused)
            {
                InputFeed.LetGo();
            }

            PauseChanged.Raise(paused);
        }
    }

    /// <summary>Announces a pause first, even in the middle of one, because that is when the game saves.</summary>
    public static void Quit()
    {
        IsPaused = true;
        PauseChanged.Raise(true);
        Quitting.Raise();
    }
}
