using System.Runtime.CompilerServices;
using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;

namespace Muster.Playtest;

/// <summary>
/// The engine without a window: a manual clock, a seeded random source, a captured log and a data folder of its own.
/// There is one to a load of the assemblies, so make it inside <see cref="Fresh.Run(Action)"/>.
/// </summary>
public sealed class Rig : IPlatform
{
    private const string EmptyScene = "Empty";

    private static Rig? current;

    private readonly TempFolder? ownFolder;

    /// <summary>Attaches the engine but boots nothing.</summary>
    public Rig(string? dataFolder = null, int seed = 1)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Every rig needs a fresh load of its own.");
        }

        current = this;
        DataFolder = dataFolder ?? (ownFolder = new TempFolder()).Path;
        GameLoop.Attach(this, new Random(seed));
    }

    public ManualClock Clock { get; } = new();

    public CapturedLog Log { get; } = new();

    public string DataFolder { get; }

    public string DeviceId { get; set; } = "rig-device";

    public bool IsNetworkReachable { get; set; } = true;

    public int RefreshRate { get; set; } = 60;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether the system has a way to open a link.</summary>
    public bool OpensUrls { get; set; } = true;

    /// <summary>How far the clock moves for each frame.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60;

    public event Action? FrameBeginning;

    /// <summary>Raised where the host would draw.</summary>
    public event Action? FrameEnded;

    IClock IPlatform.Clock => Clock;

    ILogSink IPlatform.Log => Log;

    /// <summary>A rig booted into an empty scene, with nothing in its log.</summary>
    public static Rig Start(string? dataFolder = null, int seed = 1)
    {
        var rig = new Rig(dataFolder, seed);
        Scenes.Register(EmptyScene, () => []);
        ZodaruDo.CreateAtStartUp();
        SaveGame.PrepareAtLoad();
        GameLoop.Boot(EmptyScene);
        rig.Log.Clear();
        return rig;
    }

    /// <summary>Ends this load's game as closing the window would, if it had one.</summary>
    public static void ShutDown()
    {
        if (current is { } rig)
        {
            current = null;
            GameLoop.Quit();

            // The process lives on, so the save's writer thread has to be told to end.
            SaveGame.GetDatabaseLoggedIn(SaveGame.DefaultDatabaseId)?.CloseDatabase();
            rig.ownFolder?.Dispose();
        }
    }

    public Task<bool> OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return Task.FromResult(OpensUrls);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameSeconds);
            FrameBeginning?.Invoke();
            GameLoop.Frame();
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Minimises the window for that many seconds, in which no frame runs, and shows the one after.</summary>
    public void Minimise(double seconds)
    {
        GameLoop.SetPaused(true);
        Clock.Advance(seconds);
        GameLoop.SetPaused(false);
        Frames();
    }

    /// <summary>Runs frames until the condition holds, and fails if that takes longer than the limit.</summary>
    public void Until(
        Func<bool> condition,
        double limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var end = Clock.Seconds + limitSeconds; !condition(); Frames())
        {
            if (Clock.Seconds > end)
            {
                var problems = string.Join('\n', Log.Problems);
                throw new TimeoutException($"Not within {limitSeconds} s: {description}\n{problems}");
            }
        }
    }

    /// <summary>Presses the left button at a point of the screen, and runs the frame that sees it.</summary>
    public void Press(Vector2 point)
    {
        InputFeed.MovePointer(point);
        InputFeed.SetButton(MouseButton.Left, down: true);
        Frames();
    }

    public void MoveTo(Vector2 point)
    {
        InputFeed.MovePointer(point);
        Frames();
    }

    public void Release()
    {
        InputFeed.SetButton(MouseButton.Left, down: false);
        Frames();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// Taps the middle of a control, and so whatever covers it there, once a button has settled: no player is quicker.
    /// </summary>
    public void Tap(Control control)
    {
        if (control is Button button)
        {
            Until(() => button.IsSettled, Button.SettlingSeconds + 1);
        }

        Tap(control.ScreenPoint);
    }

    /// <summary>Presses a key and lets it go.</summary>
    public void Hit(Key key)
    {
        InputFeed.SetKey(key, down: true);
        InputFeed.SetKey(key, down: false);
        Frames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }
}
