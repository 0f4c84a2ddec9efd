using System.Diagnostics;
using System.Runtime.InteropServices;
using CharacterSystem;
using GameDataSystem.MergeBoardData;
using Muster.Content;
using UISystem;

namespace Muster.Tests.Desktop;

/// <summary>The real game in a window that goes out of sight while the player holds the button.</summary>
public sealed class AwayWindowTests : IDisposable
{
    private const string Program = "Muster.Desktop";
    private const int Shrink = 4;

    // Long enough for a busy machine's frame or two a second, and far short of the process's own patience.
    private static readonly TimeSpan moment = TimeSpan.FromSeconds(30);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = new(800, 600);
    private readonly WindowDriver window;

    public AwayWindowTests() => window = new WindowDriver(display, Shrink);

    [Fact]
    public void A_unit_held_across_a_minimise_is_dropped_at_the_restore_and_the_next_tap_on_fight_starts_the_fight()
    {
        var points = Rehearse();
        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => display.CountColours() > 50);
        window.Fit();
        window.ClickUntil(game, points.Accept, "open_app");
        window.ClickUntil(game, Screen.Size / 2, "level_001_start");
        game.WaitUntil(() => ShowsFight(points.Fight));

        TakeFocus();
        var (unit, empty) = (window.Pixel(points.Unit), window.Pixel(points.Empty));
        window.Control($"mousemove {unit} mousedown 1 sleep 0.5 mousemove {empty} sleep 0.5");
        Minimise(true);
        game.WaitUntil(() => game.Output.Contains("[Info] Paused."));
        window.Control("mouseup 1 sleep 0.3");
        Minimise(false);
        game.WaitUntil(() => game.Output.Contains("[Info] Resumed."));

        // A unit still lifted would follow the bare pointer there.
        var (other, fight) = (window.Pixel(points.Other), window.Pixel(points.Fight));
        window.Control($"mousemove {other} sleep 0.5 mousemove {fight} sleep 0.5 click 1");
        Within(moment, () => !ShowsFight(points.Fight), "The one tap on Fight started no fight.");
        game.WaitUntil(() => game.Output.Any(line => line.Contains("[analytics] level_001_win")));
        game.Terminate();

        var (exitCode, output, _) = game.Finish(within: TimeSpan.FromMinutes(1));
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        Fresh.Run(() =>
        {
            Rig.Start(Path.Combine(home.Path, "Muster"));
            string[] cells = [.. new[] { points.UnitCell, points.EmptyCell, points.OtherCell }
                .Select(cell => MergeBoardDI.GetCellInfo(cell).characterType == CharacterType.Null ? ".." : "unit")];

            // Dropped where it was held, or back on its own cell when the pause came before the game saw the move:
            // never carried on to where the bare pointer went after the restore.
            Assert.Contains(string.Join(' ', cells), new[] { ".. unit ..", "unit .. .." });
        });
    }

    [Fact]
    public void A_window_hidden_without_a_minimise_pauses_and_plays_on_once_it_is_shown()
    {
        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));

        window.Control("windowunmap --sync");
        game.WaitUntil(() => game.Output.Contains("[Info] Paused."));
        window.Control("windowmap --sync");
        game.WaitUntil(() => game.Output.Contains("[Info] Resumed."));
        game.Terminate();

        var (exitCode, output, _) = game.Finish(within: TimeSpan.FromMinutes(1));
        Assert.Equal(0, exitCode);
        string[] pausing = ["[Info] Paused.", "[Info] Resumed.", "[Info] Paused.", "[Info] Quitting."];
        Assert.Equal(pausing, output.Where(line => pausing.Contains(line)));
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    /// <summary>Where to tap, found in a game without a window; and the cells, by id, of the drag.</summary>
    private static Points Rehearse() => Fresh.Run(() =>
    {
        var rehearsal = Game.Boot();
        rehearsal.Rig.Seconds(3);
        var accept = World.Find<PopupGDRPManager>()!.buttonAccept.ScreenPoint;
        rehearsal.StartRun();
        rehearsal.FinishRun();

        // Of the first cells that units take, the one furthest from the hint's hand in the middle; and two of the
        // last, which the crowd of level 1 never fills.
        var cells = rehearsal.Board.mergeCells;
        var unit = cells.Take(3).MaxBy(cell => Math.Abs(Game.PointOf(cell).X - (Screen.Width / 2)))!;
        var (empty, other) = (cells[^1], cells[^2]);
        Assert.True(cells.Take(3).All(cell => !cell.IsEmpty) && empty.IsEmpty && other.IsEmpty);
        return new Points(
            accept,
            rehearsal.Hud.buttonFight.Rect.OnScreen.Min + new Vector2(50, 110),
            Game.PointOf(unit),
            Game.PointOf(empty),
            Game.PointOf(other),
            unit.id,
            empty.id,
            other.id);
    });

    private static void Within(TimeSpan limit, Func<bool> condition, string failure)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(watch.Elapsed < limit, failure);
        }
    }

    /// <summary>Whether the green of the Fight button shows at a point of it clear of its label.</summary>
    private bool ShowsFight(Vector2 point)
    {
        var seen = window.ColourAt(point);
        var green = Palette.Green;

        // The face has a gradient and a shine, and the button pulses.
        return Math.Abs(seen.R - green.R) + Math.Abs(seen.G - green.G) + Math.Abs(seen.B - green.B) < 0.3f;
    }

    /// <summary>
    /// Does what a window manager does on a minimise and a restore: it marks the window iconic or normal, as the
    /// window library reads it, and unmaps or maps it. A virtual display has no window manager.
    /// </summary>
    private void Minimise(bool minimised)
    {
        var id = (nint)window.WindowId();
        var connection = XOpenDisplay(display.Name);
        try
        {
            var state = XInternAtom(connection, "WM_STATE", 0);
            long[] iconicOrNormal = [minimised ? 3 : 1, 0];
            _ = XChangeProperty(connection, id, state, state, 32, 0, iconicOrNormal, iconicOrNormal.Length);
            _ = minimised ? XUnmapWindow(connection, id) : XMapWindow(connection, id);
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>
    /// Gives the focus to no window. A window manager minimises with the focus and the pointer in its own hands, and
    /// the release goes there. Without one, the game would lose the focus at the unmapping, and the window library
    /// would let go of the button itself.
    /// </summary>
    private void TakeFocus()
    {
        var connection = XOpenDisplay(display.Name);
        try
        {
            _ = XSetInputFocus(connection, window: 0, revertTo: 0, time: 0);
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    // A 32-bit property is handed over as one long for each item.
    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, long[] data, int items);

    [DllImport("libX11.so.6")]
    private static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XUnmapWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    private sealed record Points(
        Vector2 Accept,
        Vector2 Fight,
        Vector2 Unit,
        Vector2 Empty,
        Vector2 Other,
        int UnitCell,
        int EmptyCell,
        int OtherCell);
}
