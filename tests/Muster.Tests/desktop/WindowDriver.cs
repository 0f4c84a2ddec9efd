using System.Diagnostics;
using Muster.Content;

namespace Muster.Tests.Desktop;

/// <summary>
/// Moves the mouse over the game's window on a virtual display, and looks at what the window shows. The window is
/// the screen shrunk by a whole factor, so that a point of the screen is a pixel of the window.
/// </summary>
internal sealed class WindowDriver(VirtualDisplay display, int shrink)
{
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
    public void Control(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --name ^Muster$ {commands}");
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    /// <summary>Makes the window as large as the screen shrunk, at the top left of the display.</summary>
    public void Fit() => Control($"windowmove 0 0 windowsize {Screen.Width / shrink} {Screen.Height / shrink}");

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

    public long WindowId()
    {
        var start = new ProcessStartInfo("xdotool", "search --name ^Muster$") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        var id = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return long.Parse(id);
    }

    private (int X, int Y) PixelOf(Vector2 point) =>
        ((int)(point.X / shrink), (int)((Screen.Height - point.Y) / shrink));
}
