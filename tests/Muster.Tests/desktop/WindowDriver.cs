using System.Diagnostics;
using Muster.Content;

namespace Muster.Tests.Desktop;

/// <summary>
/// Moves the mouse over the game's window on a virtual display, and looks at what the window shows. The window is
/// the screen shrunk by a whole factor, so that a point of the screen is a pixel of the window.
/// </summary>
internal sealed class WindowDriver(VirtualDisplay display, int shrink)
{
    // A busy machine starts a program in seconds, not minutes.
    private static readonly TimeSpan showing = TimeSpan.FromMinutes(2);

    /// <summary>The window's pixel at a point of the screen, as xdotool takes it: "x y", from the top left.</summary>
    public string Pixel(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return $"{x} {y}";
    }

    public Color ColourAt(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return display.ColourAt(x, y);
    }

    /// <summary>Whether a flat panel of the screens shows at the point, with nothing over it.</summary>
    public bool ShowsPanel(Vector2 point) => ColourAt(point) == Palette.Cream;

    /// <summary>Runs xdotool's commands on the game's window.</summary>
    public void Control(string commands) => _ = Run($"search --name ^Muster$ {commands}");

    /// <summary>Raises another program's window through the window manager and gives it the focus.</summary>
    /// <remarks>
    /// A window that takes no keys, as xeyes, is raised by the window manager but not given the focus: that is handed
    /// to it directly.
    /// </remarks>
    public void FocusOn(string otherWindow) =>
        _ = Run($"search --name ^{otherWindow}$ windowactivate --sync windowfocus --sync");

    /// <summary>
    /// Waits until the game has taken in what happened to its window until now. It does that after showing each
    /// picture, so the second new picture proves it of the first; and the display's own drawing of the pointer may
    /// count for one more.
    /// </summary>
    public void WaitUntilTakenIn(GameProcess game)
    {
        var (width, height) = PixelOf(new Vector2(Screen.Width, 0));
        var picture = Picture(width, height);
        var watch = Stopwatch.StartNew();
        for (var seen = 0; seen < 3; seen++)
        {
            var last = picture;
            game.WaitUntil(() =>
            {
                Assert.True(watch.Elapsed < showing, "The window showed no new picture.");
                return !(picture = Picture(width, height)).SequenceEqual(last);
            });
        }
    }

    /// <summary>Makes the window as large as the screen shrunk, at the top left of the display.</summary>
    public void Fit() => Place(Screen.Width / shrink, Screen.Height / shrink);

    /// <summary>Puts the window at the top left of the display, in that size.</summary>
    /// <remarks>
    /// A window manager takes a moment to put a new window in its frame, and until then the window is not found.
    /// </remarks>
    public void Place(int width, int height)
    {
        for (var watch = Stopwatch.StartNew(); Run("search --onlyvisible --name ^Muster$") != 0; Thread.Sleep(100))
        {
            Assert.True(watch.Elapsed < showing, "The game's window did not show.");
        }

        Control($"windowmove 0 0 windowsize --sync {width} {height}");
    }

    public void ClickUntil(GameProcess game, Vector2 point, string analyticsEvent) =>
        ClickUntil(game, point, () => game.Output.Any(line => line.Contains($"[analytics] {analyticsEvent}")));

    // No clock is trusted: a click that comes too early hits nothing, and is made again.
    public void ClickUntil(GameProcess game, Vector2 point, Func<bool> isDone) => game.WaitUntil(() =>
    {
        var done = isDone();
        if (!done)
        {
            Control($"mousemove {Pixel(point)} click 1 sleep 0.3");
        }

        return done;
    });

    public long WindowId() => Assert.Single(display.FindWindows("^Muster$"));

    /// <returns>xdotool's exit code: 1 when a search found no window.</returns>
    /// <param name="arguments">Separated by spaces, which none of them holds.</param>
    private int Run(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Environment = { ["DISPLAY"] = display.Name },
        };
        return Launch.Run(start).ExitCode;
    }

    /// <summary>The lower half of the window, clear of another window open at the top left of the display.</summary>
    private int[] Picture(int width, int height) => display.Region(0, height / 2, width, height / 2);

    private (int X, int Y) PixelOf(Vector2 point) =>
        ((int)(point.X / shrink), (int)((Screen.Height - point.Y) / shrink));
}
