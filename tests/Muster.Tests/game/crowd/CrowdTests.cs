/*
 * Checks how the crowd on the road grows, shrinks, spreads out and turns, and how its count label
 * follows. RoadRun sets up a run on an empty road and adds members, then the tests call the crowd
 * directly and read members, label and announced changes.
 */
using CharacterSystem;

namespace Muster.Tests.Crowd;

public sealed class CrowdTests
{
    [Fact]
    public void Every_change_of_count_is_announced_by_one_and_the_newest_leave_first() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("");
        var (crowd, changes) = (run.Crowd, new List<(int, int)>());
        crowd.onCharacterNumberChange.Add(change => changes.Add((change.oldNumber, change.newNumber)));

        run.With(4);
        var joined = run.Members.ToList();
        crowd.DestroyCharacters(2, useVfx: false);
        // joined[3] was the newest and has already left, so this call must change and announce
        // nothing.
        crowd.DestroyOneParticularCharacter(joined[3], useVfx: true);
        Assert.Equal(["1", "2"], run.Members.Select(member => member.id));
        crowd.InitCharacter();
        crowd.DestroyCharacters(10, useVfx: false);
        crowd.AddCharacters(new(1, 0, 2), 0, CharacterType.Range, 3);

        // InitCharacter empties the crowd without announcing it, so 2 is followed by (0, 1).
        // Asking for 10 to go when one is left gives the single step (1, 0).
        Assert.Equal([(1, 2), (2, 3), (3, 4), (4, 3), (3, 2), (0, 1), (1, 0), (0, 1)], changes);
        Assert.Equal((CharacterType.Range, 3), (run.Members[0].characterType, run.Members[0].level));
        Near.Equal(new(1, 0, 2), run.Members[0].Transform.Position);
    });

    [Theory]
    [InlineData(40, 20)]
    [InlineData(2, 1)]
    public void New_members_keep_their_distance_or_else_stand_on_the_pivot(int bound, int places) => Fresh.Run(() =>
    {
        var run = RoadRun.Past("");
        run.Crowd.maxRandomPositionRadius = bound;

        // Members on the same spot fall together here: a radius bound of 40 leaves 20 spots, while
        // a bound of 2 has no room and leaves one.
        var spots = run.With(20).Members.Select(member => member.Transform.Position).Distinct().ToList();

        Assert.Equal(places, spots.Count);
        // The single match is the spot itself at distance 0, so no other lies within two member
        // sizes.
        Assert.All(
            spots,
            spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 2 * run.Members[0].GetSize()));
        Assert.All(spots, spot => Assert.Equal(0, spot.Y));
    });

    [Fact]
    public void The_count_follows_the_members_mean_and_stays_when_the_last_one_dies() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("").InFiles(1, -1, -3);
        var count = run.Player.characterUI;
        // Members at -1 and -3 have their mean at -2. The right offset is 0 and not -1, as nobody
        // stands right of the centre.
        Assert.Equal(("2", -2), (count.textCharacterNumber.Text, count.Transform.LocalPosition.X));
        Assert.Equal(
            (-3, 0),
            (run.Crowd.GetFurthestCharacterOffsetXLeft(), run.Crowd.GetFurthestCharacterOffsetXRight()));

        run.Crowd.DestroyCharacters(2, useVfx: false);

        // The newest, at -3, leaves first and the mean becomes -1. When the last one dies there is
        // no mean, so the label stays there.
        Assert.Equal(("0", -1), (count.textCharacterNumber.Text, count.Transform.LocalPosition.X));
    });

    [Fact]
    public void Members_turn_only_during_the_run_and_not_while_held() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("").With(2);
        run.Members[1].isHavingEnemy = true;

        // The run has not started, so this turn must be ignored. Afterwards only the member
        // without an enemy turns.
        run.Crowd.TurnCharacter(30);
        Assert.Equal([0, 0], Yaws());
        run.Start().Crowd.TurnCharacter(30);
        Assert.Equal([30, 0], Yaws());

        IEnumerable<float> Yaws() => run.Members.Select(member => MathF.Round(member.Transform.LocalEulerAngles.Y));
    });
}
