using CharacterSystem;
using LevelSystem;

namespace Muster.Playtest;

/// <summary>The whole game with a road of one's own as level 1, loaded and waiting for the start.</summary>
public sealed class RoadRun
{
    /// <summary>The clear road before the first stretch.</summary>
    private const float RunUp = 10;

    /// <param name="stretches">The entries of a level's "road", without the brackets.</param>
    public RoadRun(string stretches)
    {
        Rig = Game.Start(prepare: () => Staging.Road($"[{stretches}]")).Rig;
        Rig.Log.Clear();
        Player = Level.player.Get<PlayerController>()!;
        Rider = Player.Get<SplineRider>()!;
    }

    public Rig Rig { get; }

    public LevelController Level => LevelController.Instance!;

    public PlayerController Player { get; }

    public SplineRider Rider { get; }

    public CharacterManager Crowd => Player.characterManager;

    public List<Character> Members => Crowd.listCharacter;

    /// <summary>One straight of 40 that carries these items.</summary>
    public static RoadRun Past(string items) =>
        new($$"""{ "kind": "straight", "length": 40, "items": [{{items}}] }""");

    /// <summary>Grows the crowd as a door would.</summary>
    public RoadRun With(int members)
    {
        Crowd.AddCharacters(Player.Transform.Position, members - Crowd.CharacterNumber, CharacterType.Melee, 0);
        return this;
    }

    /// <summary>Makes the crowd one file at each x, of members half a unit behind each other.</summary>
    public RoadRun InFiles(int depth, params float[] xs)
    {
        var first = Members[0];
        var places = Enumerable.Range(0, depth).SelectMany(row => xs.Select(x => new Vector3(x, 0, row * -0.5f)));
        foreach (var place in places)
        {
            Crowd.AddCharacterAtPosition(Player.Transform.ToWorld(place), CharacterType.Melee, 0);
        }

        Crowd.DestroyOneParticularCharacter(first, useVfx: false);
        return this;
    }

    public RoadRun At(float x)
    {
        Rider.Offset = new Vector2(x, 0);
        return this;
    }

    /// <summary>
    /// Runs on a straight road until the crowd's centre is that far past the first stretch's start, or dead.
    /// </summary>
    public RoadRun RunTo(float along)
    {
        Start();
        Rig.Until(() => Player.Transform.Position.Z >= RunUp + along || Level.gameState != GameState.Run);
        return this;
    }

    public RoadRun Start()
    {
        if (Level.gameState == GameState.WaitInput)
        {
            Rig.Tap(Screen.Size / 2);
        }

        return this;
    }

    public T Item<T>() where T : class => Level.currentMap!.GetInChildren<T>(includeInactive: true)!;
}
