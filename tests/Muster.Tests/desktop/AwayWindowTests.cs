using System.Diagnostics;
using CharacterSystem;
using GameDataSystem.MergeBoardData;
using Muster.Content;
using UISystem;

namespace Muster.Tests.Desktop;

/// <summary>The real game in a window that goes out of sight or loses the focus while the player holds the button.</summary>
public sealed class AwayWindowTests : IDisposable
{
    private const string Program = "Muster.Desktop";
    private const string OtherWindow = "xeyes";
    private const int Shrink = 4;

    // Long enough for a busy machine's frame or two a second, and far short of the process's own patience.
    private static readonly TimeSpan moment = TimeSpan.FromSeconds(30);

    // From a change of the window to the game's answer, on a busy machine.
    private static readonly TimeSpan answering = TimeSpan.FromMinutes(1);

    private readonly TempFolder home = new();
    private VirtualDisplay? display;

    [Fact]
    public void A_unit_held_across_a_minimise_goes_back_to_its_cell_and_the_next_tap_on_fight_starts_the_fight() =>
        HoldOverTwinWhileAway((game, window) =>
        {
            window.Control("windowminimize --sync");
            WaitFor(game, "[Info] Paused.");
            window.Control("mouseup 1 sleep 0.3");
            window.Control("windowactivate --sync");
            WaitFor(game, "[Info] Resumed.");
        });

    [Fact]
    public void A_unit_held_when_another_window_takes_the_focus_goes_back_to_its_cell_and_merges_with_nothing() =>
        HoldOverTwinWhileAway((game, window) =>
        {
            // The release still comes to the game, which holds the pointer while its button is down.
            window.FocusOn(OtherWindow);
            window.WaitUntilTakenIn(game);
            window.Control("mouseup 1 sleep 0.3");
            window.Control("windowactivate --sync");
            window.WaitUntilTakenIn(game);
        });

    [Fact]
    public void A_window_hidden_without_a_minimise_pauses_and_plays_on_once_it_is_shown()
    {
        // Only a bare display lets a program hide a window that is not its own.
        display = new VirtualDisplay(800, 600);
        var window = new WindowDriver(display, Shrink);
        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));

        window.Control("windowunmap --sync");
        WaitFor(game, "[Info] Paused.");
        window.Control("windowmap --sync");
        WaitFor(game, "[Info] Resumed.");
        game.Terminate();

        var (exitCode, output, _) = game.Finish(within: TimeSpan.FromMinutes(1));
        Assert.Equal(0, exitCode);
        string[] pausing = ["[Info] Paused.", "[Info] Resumed.", "[Info] Paused.", "[Info] Quitting."];
        Assert.Equal(pausing, output.Where(line => pausing.Contains(line)));
    }

    [Fact]
    public void A_window_destroyed_while_the_game_watches_it_costs_one_warning_and_the_game_plays_on()
    {
        const string warning = "[Warning] Cannot tell whether the window is in sight: the display no longer tells of " +
            "the window. A hidden window will not pause the game.";
        var accept = Rehearsal.Consent();
        display = new VirtualDisplay(800, 600);
        var window = new WindowDriver(display, Shrink);
        using var game = new GameProcess(Program, display.Name, home.Path, null, [], decoyUntilScene: "SandBox");

        game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));
        window.Fit();
        window.ClickUntil(game, accept, "open_app");

        // The game asks about the window at the end of the frame that entered the scene.
        game.WaitUntil(() => game.Output.Contains(warning));
        window.ClickUntil(game, Screen.Size / 2, "level_001_start");
        game.Terminate();

        var (exitCode, output, errors) = game.Finish(within: TimeSpan.FromMinutes(1));
        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
        Assert.Equal([warning], output.Where(line => line.StartsWith("[Warning]")));
    }

    public void Dispose()
    {
        display?.Dispose();
        home.Dispose();
    }

    /// <summary>Waits for a line that the game logs soon after its moment, which is now.</summary>
    private static void WaitFor(GameProcess game, string line) =>
        Within(answering, () => game.Output.Contains(line), $"The game did not log \"{line}\" in time.");

    /// <summary>
    /// On a desktop, lifts a unit of level 1's board, holds it over its twin and then over the Fight button while the
    /// window goes away and comes back, then taps the Fight button once. The game never saw the button let go over
    /// the board, so the unit must be back on its own cell; and only the tap may start the fight.
    /// </summary>
    private void HoldOverTwinWhileAway(Action<GameProcess, WindowDriver> awayAndBack)
    {
        var points = Rehearse();
        display = VirtualDisplay.Desktop(800, 600);
        var window = new WindowDriver(display, Shrink);
        using var game = new GameProcess(Program, display.Name, home.Path);
        game.WaitUntil(() => game.Output.Contains("[Info] Showed the first frame."));
        window.Fit();
        window.ClickUntil(game, points.Accept, "open_app");
        window.ClickUntil(game, Screen.Size / 2, "level_001_start");
        game.WaitUntil(() => ShowsFight(window, points.Fight));

        // Over the Fight button the unit stays over the last cell that it crossed.
        var (unit, twin, fight) = (window.Pixel(points.Unit), window.Pixel(points.Twin), window.Pixel(points.FightTap));
        foreach (var step in new[] { $"mousemove {unit} mousedown 1", $"mousemove {twin}", $"mousemove {fight}" })
        {
            // Within one of the game's frames the window tells only where the pointer ended up.
            window.Control(step);
            window.WaitUntilTakenIn(game);
        }

        // The window manager redraws the window as it comes back, which may count among the new pictures before the
        // game has drawn one. A release that merged keeps the new unit's screen over the button, and one that clicked
        // keeps the fight on until it has ended the level.
        awayAndBack(game, window);
        var failure = "Fight was gone once the window was back: a release while it was away merged or clicked.";
        Within(moment, () => ShowsFight(window, points.Fight), failure);
        string[] ends = ["[analytics] level_001_win", "[analytics] level_001_lose"];
        Assert.DoesNotContain(game.Output, line => ends.Any(line.Contains));

        // A unit still lifted would follow the bare pointer there.
        window.Control($"mousemove {window.Pixel(points.Empty)}");
        window.WaitUntilTakenIn(game);
        window.Control($"mousemove {fight} sleep 0.5 click 1");
        Within(moment, () => !ShowsFight(window, points.Fight), "The one tap on Fight started no fight.");
        game.WaitUntil(() => game.Output.Any(line => line.Contains("[analytics] level_001_win")));
        game.Terminate();

        var (exitCode, output, _) = game.Finish(within: TimeSpan.FromMinutes(1));
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        Fresh.Run(() =>
        {
            Rig.Start(Path.Combine(home.Path, "Muster"));
            string[] cells = [.. new[] { points.UnitCell, points.TwinCell, points.EmptyCell }
                .Select(cell => MergeBoardDI.GetCellInfo(cell))
                .Select(info => info.characterType == CharacterType.Null ? ".." : $"level {info.level}")];
            Assert.Equal(["level 0", "level 0", ".."], cells);
        });
    }

    /// <summary>
    /// Where to tap, found in a game without a window; and the cells, by id, of the drag. The Fight button is looked
    /// at above the point where it is tapped, since the display draws the pointer's arrow down from its tip.
    /// </summary>
    private static Points Rehearse() => Fresh.Run(() =>
    {
        var rehearsal = Game.Boot();
        rehearsal.Rig.Seconds(3);
        var accept = World.Find<PopupGDRPManager>()!.buttonAccept.ScreenPoint;
        rehearsal.StartRun();
        rehearsal.FinishRun();

        // Of the first cells that units take, the one furthest from the hint's hand in the middle, and its twin
        // beside it; and one of the last, which the crowd of level 1 never fills.
        var cells = rehearsal.Board.mergeCells;
        var taken = cells.Take(3).OrderByDescending(cell => Math.Abs(Game.PointOf(cell).X - (Screen.Width / 2)));
        var (unit, twin, empty) = (taken.First(), taken.Last(), cells[^1]);
        Assert.True(unit.GetCellInfo() == twin.GetCellInfo() && unit.characterLevel == 0 && empty.IsEmpty);
        return new Points(
            accept,
            rehearsal.Hud.buttonFight.Rect.OnScreen.Min + new Vector2(50, 110),
            rehearsal.Hud.buttonFight.Rect.OnScreen.Min + new Vector2(50, 50),
            Game.PointOf(unit),
            Game.PointOf(twin),
            Game.PointOf(empty),
            unit.id,
            twin.id,
            empty.id);
    });

    private static void Within(TimeSpan limit, Func<bool> condition, string failure)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(watch.Elapsed < limit, failure);
        }
    }

    /// <summary>Whether the green of the Fight button shows at a point of it clear of its label.</summary>
    private static bool ShowsFight(WindowDriver window, Vector2 point)
    {
        var seen = window.ColourAt(point);
        var green = Palette.Green;

        // The face has a gradient and a shine, and the button pulses.
        return Math.Abs(seen.R - green.R) + Math.Abs(seen.G - green.G) + Math.Abs(seen.B - green.B) < 0.3f;
    }

    private sealed record Points(
        Vector2 Accept,
        Vector2 Fight,
        Vector2 FightTap,
        Vector2 Unit,
        Vector2 Twin,
        Vector2 Empty,
        int UnitCell,
        int TwinCell,
        int EmptyCell);
}
