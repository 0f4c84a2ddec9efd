using CharacterSystem;

namespace Muster.Playtest;

/// <summary>What a large crowd costs.</summary>
/// <param name="BytesPerFrame">The mean allocation of a whole frame, on all threads.</param>
/// <param name="GameThreadBytesPerFrame">Of those bytes, the ones that the game's own thread allocated.</param>
internal sealed record CrowdBench(
    double Step300Ms, double Step1000Ms, double BytesPerFrame, double GameThreadBytesPerFrame, double DoorMs,
    double FrameMs, int Triangles, double BareMs)
{
    // Levels of their own, far beyond the real ones.
    private const int ObstacleLevel = 1001;
    private const int DoorLevel = 1002;

    private const int Files = 12;
    private const float Gap = 0.44f;
    private const int Frames = 600;
    private const int StepRuns = 7;
    private const int DoorRuns = 21;

    // Close beside the crowd on both sides and all the way, but out of its reach.
    private const string Obstacles = """
        { "kind": "straight", "length": 150, "items": [
          { "kind": "mine", "at": 2, "x": -3.5, "count": 15, "step": [0, 10] },
          { "kind": "spikes", "at": 7, "x": -3.5, "width": 1, "count": 15, "step": [0, 10] },
          { "kind": "spikes", "at": 2, "x": 3.5, "width": 1, "count": 15, "step": [0, 10] },
          { "kind": "mine", "at": 7, "x": 3.5, "count": 15, "step": [0, 10] }
        ] }
        """;

    private const string Door = """
        [{ "kind": "straight", "length": 40, "items": [{ "kind": "doors", "at": 6, "left": "x3", "right": "x3" }] }]
        """;

    public static CrowdBench Measure(TimedGame timed)
    {
        Staging.Road($"[{Obstacles}, {Obstacles}, {Obstacles}]", ObstacleLevel);
        Staging.Road(Door, DoorLevel);
        timed.Draws = false;
        var doorMs = Enumerable.Range(0, DoorRuns).Select(_ => PassDoor(timed)).Median();

        // In turns, so that a busy spell of the machine falls on both.
        var runs = Enumerable.Range(0, StepRuns).Select(_ => (Few: Step(timed, 300), Many: Step(timed, 1000))).ToList();
        var (step300Ms, step1000Ms) = (runs.Select(run => run.Few).Median(), runs.Select(run => run.Many).Median());

        var (frameMs, triangles, bareMs, bytes, gameThreadBytes) = MeasureDrawn(timed);
        return new(step300Ms, step1000Ms, bytes, gameThreadBytes, doorMs, frameMs, triangles, bareMs);
    }

    private static double Step(TimedGame timed, int members)
    {
        March(timed.Game, members);
        var frames = timed.Time(() => Weave(timed.Game, Frames));
        Expect(timed.Game, members);
        return frames.Median();
    }

    /// <summary>Whole frames and bare ones take turns, so that a busy machine slows both alike.</summary>
    private static (double FrameMs, int Triangles, double BareMs, double Bytes, double GameThreadBytes) MeasureDrawn(
        TimedGame timed)
    {
        const int turn = 20;
        using var bare = new BareDraw();
        List<double> whole = [], bares = [], triangles = [];
        var allocations = new FrameAllocations();
        March(timed.Game, 300);
        timed.Draws = true;
        Weave(timed.Game, 3 * turn);
        while (whole.Count < Frames)
        {
            whole.AddRange(timed.Time(() => allocations.Count(() => Weave(timed.Game, turn))));
            var count = timed.Renderer.TriangleCount;
            triangles.Add(count);
            bares.AddRange(Enumerable.Range(0, turn).Select(_ => bare.Time(count, timed.Present)));
        }

        Expect(timed.Game, 300);
        // To a hundredth, so that a single allocation in all those frames still shows.
        return (whole.Median(), (int)triangles.Median(), bares.Median(), PerFrame(allocations.Bytes),
            PerFrame(allocations.GameThreadBytes));

        double PerFrame(long total) => Math.Round((double)total / whole.Count, 2);
    }

    private static double PassDoor(TimedGame timed)
    {
        var game = timed.Game;
        game.Reload(DoorLevel);
        game.StartRun();
        game.Crowd.AddCharacters(game.Level.player.Transform.Position, 99, CharacterType.Melee, 0);
        var crowd = game.Crowd;
        var frames = timed.Time(() => game.Rig.Until(() => crowd.CharacterNumber > 100));
        Expect(game, 300);
        return frames[^1];
    }

    /// <summary>Sets that many off in ranks, with a finger on the screen.</summary>
    private static void March(Game game, int members)
    {
        game.Rig.Release();
        game.Reload(ObstacleLevel);
        game.StartRun();
        for (var i = 1; i < members; i++)
        {
            var place = new Vector3(i % Files - (Files - 1) / 2f, 0, i / Files - 6) * Gap;
            game.Crowd.AddCharacterAtPosition(game.Level.player.Transform.ToWorld(place), CharacterType.Melee, 0);
        }

        game.Rig.Press(Screen.Size / 2);
        Weave(game, Frames / 2);
    }

    private static void Weave(Game game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Rig.MoveTo(Screen.Size / 2 + Vector2.UnitX * (10 * MathF.Sin(i * MathF.Tau / 20)));
        }
    }

    private static void Expect(Game game, int members)
    {
        if (game.Crowd.CharacterNumber != members || game.State != LevelSystem.GameState.Run)
        {
            throw new InvalidOperationException(
                $"{members} members should be running.\n{string.Join('\n', game.Rig.Log.Problems)}");
        }
    }
}
