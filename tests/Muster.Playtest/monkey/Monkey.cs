using CheatSystem;
using LevelSystem;
using Muster.Content;
using Muster.Desktop;
using UISystem;

namespace Muster.Playtest;

/// <summary>Does at random whatever can be done to the game. It aims, or it would never get far.</summary>
internal sealed class Monkey
{
    private const double UsualFrame = 1.0 / 60;

    private static readonly string[] texts =
        ["", "0", "1", "3", "9", "10", "27", "50", "51", "-4", "99999999999", "#12FG", "<b>é÷😀{0}"];

    private readonly Game game;
    private readonly Outages outages;
    private readonly Random random;
    private readonly Tally tally;
    private readonly Action[] habits;
    private readonly string? password;
    private (int Width, int Height) window = (540, 960);

    public Monkey(Game game, Outages outages, Random random, Tally tally)
    {
        (this.game, this.outages, this.random, this.tally) = (game, outages, random, tally);

        // Cheats upset everything else, so on most days the monkey does not know how to get at them.
        password = random.Next(3) == 0 ? CheatSettings.Read().Password : null;
        (int Weight, Action Habit)[] weighted =
        [
            (40, () => Tap(AnyControl())),
            (10, () => Tap(Anywhere())),
            (12, Drum),
            (10, () => Drag(Anywhere(), Anywhere())),
            (30, () => Drag(AnyCell(), random.Next(4) == 0 ? AnyControl() : AnyCell())),
            (4, () => Press(random.Next(2) == 0 ? AnyCell() : AnyControl())),
            (4, Rig.Release),
            (4, TwoFingers),
            (6, Type),
            (3, Fidget),
            (2, Resize),
            (3, Pause),
            (3, () => RunFrames(1, 0.2 + 5 * random.NextDouble())),
            (15, () => RunFrames(random.Next(30), 0.1)),
            (10, () => RunFrames(random.Next(30), Pick<double>([0, 1.0 / 240, 1.0 / 144, UsualFrame, 1.0 / 30]))),
            (1, () => outages.AreOn = random.Next(3) == 0),
            (1, () => Rig.IsNetworkReachable = random.Next(3) > 0),
            (1, () => Rig.Clock.Now = Rig.Clock.Now.AddHours(random.Next(-24, 48))),
            (password is null ? 0 : 2, KnockForCheats),
            (20, Hurry),
            (40, Meddle),
        ];
        habits = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight))];
    }

    /// <summary>For the report of a finding.</summary>
    public Queue<string> LastPresses { get; } = [];

    private Rig Rig => game.Rig;

    public void Act() => Pick(habits)();

    /// <summary>Lets go, and the outside world recovers.</summary>
    public void StandBack()
    {
        (outages.AreOn, Rig.IsNetworkReachable) = (false, true);
        Rig.Release();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Any pixel of the window, the bars beside the picture included.</summary>
    private Vector2 Anywhere() => Viewport.Letterboxed(window.Width, window.Height)
        .ToScreen(new Vector2(random.Next(window.Width), random.Next(window.Height)));

    /// <summary>Mostly one with a unit on it.</summary>
    private Vector2 AnyCell()
    {
        var cells = LevelController.Instance?.gameState == GameState.Merge
            ? game.Board.mergeCells.FindAll(cell => !cell.IsEmpty || random.Next(4) == 0)
            : [];
        return cells.Count > 0 ? Game.PointOf(Pick(cells)) : Anywhere();
    }

    /// <summary>Mostly one that can be tapped, but also one that is covered or off.</summary>
    private Vector2 AnyControl()
    {
        // The hidden button is always there, and would get most of the taps.
        var controls = Game.OnScreen<Control>().Where(one => one.Get<ButtonOpenEnableCheat>() is null).ToArray();
        random.Shuffle(controls);
        var isChoosy = random.Next(5) > 0;
        return controls.FirstOrDefault(control => !isChoosy || control.CanBeTapped)?.ScreenPoint ?? Anywhere();
    }

    private void Note(Vector2 point)
    {
        var front = Canvases.Raycast(point).FirstOrDefault();
        var screen = front?.GetInParents<Canvas>()!.SceneObject.Name ?? "nothing";
        var level = LevelController.Instance;
        var phase = level is null ? "Boot" : level.IsLevelReady ? $"{level.gameState}" : "Reload";
        foreach (var place in (string[])[$"in {phase}", $"on {screen}"])
        {
            tally.Presses[place] = tally.Presses.GetValueOrDefault(place) + 1;
        }

        if (front?.GetInParents<Control>() is { } control)
        {
            LastPresses.Enqueue($"{screen}/{control.SceneObject} at {Time.FrameCount}");
            if (LastPresses.Count > 12)
            {
                LastPresses.Dequeue();
            }
        }
    }

    private void Press(Vector2 point)
    {
        Note(point);
        Rig.Press(point);
    }

    private void Tap(Vector2 point)
    {
        Press(point);
        Rig.Release();
    }

    /// <summary>Quick taps on one control or two, of which several may fall into one frame.</summary>
    private void Drum()
    {
        Vector2[] points = [AnyControl(), AnyControl()];
        var spread = random.Next(1, 3);
        for (var tap = random.Next(2, 5); tap > 0; tap--)
        {
            Note(points[tap % spread]);
            InputFeed.MovePointer(points[tap % spread]);
            InputFeed.SetButton(MouseButton.Left, down: true);
            InputFeed.SetButton(MouseButton.Left, down: false);
            Rig.Frames(random.Next(3));
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Note(from);
        Rig.Drag(from, to, random.Next(1, 12));
    }

    /// <summary>One finger drags while another taps.</summary>
    private void TwoFingers()
    {
        var (from, to, other) = (AnyCell(), AnyCell(), AnyControl());
        Note(from);
        Touch[][] reports =
        [
            [new(0, TouchPhase.Began, from)],
            [new(0, TouchPhase.Moved, to), new(1, TouchPhase.Began, other)],
            [new(0, TouchPhase.Ended, to), new(1, TouchPhase.Moved, other)],
            [new(1, TouchPhase.Ended, other)],
            [],
        ];
        foreach (var touches in reports)
        {
            InputFeed.SetTouches(touches);
            Rig.Frames();
        }
    }

    private void Type()
    {
        if (Game.OnScreen<TextInput>().Where(input => input.CanBeTapped).ToList() is [_, ..] inputs)
        {
            var input = Pick(inputs);
            Tap(input.ScreenPoint);
            Retype(input, Pick(texts));
        }
        else
        {
            InputFeed.Type(Pick(texts));
            Rig.Frames();
        }
    }

    private void Retype(TextInput input, string text)
    {
        for (var left = input.Text.Length; left > 0; left--)
        {
            Rig.Hit(Key.Backspace);
        }

        InputFeed.Type(text);
        Rig.Frames();
    }

    private void Fidget()
    {
        InputFeed.TurnWheel(random.Next(-9, 10));
        InputFeed.SetButton(Pick(Enum.GetValues<MouseButton>()), down: random.Next(2) == 0);
        Rig.Hit(Pick(Enum.GetValues<Key>()));
    }

    /// <summary>The game's screen never changes, so all it notices is that the pointer is suddenly elsewhere.</summary>
    private void Resize()
    {
        window = random.Next(2) == 0 ? (540, 960) : (random.Next(1, 3000), random.Next(1, 2000));
        Rig.MoveTo(Anywhere());
    }

    private void Pause()
    {
        GameLoop.SetPaused(true);
        Rig.Clock.Advance(Pick<double>([0.1, 5, 600]));
        GameLoop.SetPaused(false);
        Rig.Frames();
    }

    private void RunFrames(int count, double seconds)
    {
        Rig.FrameSeconds = seconds;
        Rig.Frames(count);
        Rig.FrameSeconds = UsualFrame;
    }

    /// <summary>Without this most of the time would go on the road, where there is least to get wrong.</summary>
    private void Hurry() => RunFrames(LevelController.Instance?.gameState == GameState.Run ? 20 : 0, 0.1);

    /// <summary>The board is where units can go astray, and an aimless tap would start the fight too soon.</summary>
    private void Meddle()
    {
        if (LevelController.Instance?.gameState == GameState.Merge)
        {
            Drag(AnyCell(), AnyCell());
            Tap(Pick(game.Hud.SceneObject.GetAllInChildren<ButtonAddCharacterMerge>(true)).button.ScreenPoint);
        }
    }

    private void KnockForCheats()
    {
        for (var knock = 0; knock < 5; knock++)
        {
            Tap(new Vector2(40, Screen.Height - 40));
        }

        RunFrames(5, 0.1);
        if (World.Find<PopupEnableCheat>() is { } gate)
        {
            Tap(gate.ipfPassword.ScreenPoint);
            Retype(gate.ipfPassword, password!);
            Tap(gate.buttonEnable.ScreenPoint);
            Tap(gate.buttonOpenPopupCheat.ScreenPoint);
        }
    }
}
