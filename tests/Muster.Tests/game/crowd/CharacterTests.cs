/*
 * Checks a single unit apart from the board: its names, model, animations, death, movement and
 * animation events. Member supplies a melee unit taken from a pool, and the rig's clock is stepped
 * to see what happens over time. A unit leaves by going back to its pool and may be handed out
 * again, so the tests also check that nothing of its former use remains.
 */
using CharacterSystem;
using Muster.Content;
using Zirudi.PoolSystem;

namespace Muster.Tests.Crowd;

public class CharacterTests
{
    [Fact]
    public void Types_and_animations_have_texts_and_strangers_are_logged() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        CharacterType[] types = [CharacterType.Melee, CharacterType.Range, CharacterType.Null];
        // The Null type has the empty text in both directions and is no error, unlike the Null
        // animation further down, which is logged.
        Assert.Equal(["melee", "range", ""], types.Select(CharacterTypeExtension.ToString));
        Assert.Equal(types, new[] { "melee", "range", "" }.Select(CharacterTypeExtension.FromString));
        Assert.Equal(CharacterAnimType.Pickup, CharacterAnimNameExtension.FromString("pick up"));
        Assert.Empty(rig.Log.Errors);

        Assert.Null(CharacterTypeExtension.ToString((CharacterType)7));
        Assert.Equal(CharacterType.Null, CharacterTypeExtension.FromString("mage"));
        Assert.Equal("", CharacterAnimNameExtension.ToString(CharacterAnimType.Null));
        Assert.Equal(CharacterAnimType.Null, CharacterAnimNameExtension.FromString("dance"));
        // Errors are compared in the order of the four calls, with the unknown value added
        // straight after the message.
        Assert.Equal(
            [
                "cannot find this character type7", "cannot find this character typemage",
                "anim type not exist Null", "anim type not exist dance",
            ],
            rig.Log.Errors);
    });

    [Fact]
    public void A_unit_shows_the_model_of_its_level_or_none() => Fresh.Run(() =>
    {
        Rig.Start();
        var unit = Member();
        // Models exist for levels 0 to 9. Outside that range none is shown, and setting an
        // animation must still work without a model.
        foreach (var (level, shown) in new (int, int[])[] { (2, [2]), (9, [9]), (-1, []), (10, []) })
        {
            unit.SetLevel(level);
            unit.SetAnim(CharacterAnimType.Run);
            Assert.Equal(shown, Shown(unit));
        }
    });

    [Fact]
    public void An_animation_is_not_restarted_and_a_landing_ends_in_idling() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var unit = Member();
        var animator = unit.GetInChildren<Animator>()!;
        unit.SetAnim(CharacterAnimType.Run);
        rig.Frames(5);
        unit.SetAnim(CharacterAnimType.Run);
        // No frame passes after the second SetAnim, so a restart would show here as a time of 0.
        Assert.True(animator.NormalizedTime > 0);

        unit.SetAnim(CharacterAnimType.Land);
        rig.Frames(2);
        Assert.Equal("land", animator.Clip!.Name);
        // One clip length after the two frames, the landing is over and the unit must have gone to
        // idle by itself.
        rig.Seconds(animator.Clip.Seconds);
        Assert.Equal("idle", animator.Clip.Name);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dying_member_hides_at_once_and_returns_to_its_pool_after_its_effect(bool playVfx) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var unit = Member();
        unit.Destroy(playVfx);
        Assert.Equal(playVfx, unit.dieVfx.IsPlaying);

        // The timing is the same with or without the effect: 0.8 seconds before the effect's full
        // length the model is hidden but the unit still counts as used, and 0.1 seconds later it
        // is back in the pool.
        rig.Seconds(unit.dieVfx.Duration - 0.8);
        Assert.Empty(Shown(unit));
        Assert.Equal(1, unit.characterPool!.CountUsing);
        rig.Seconds(0.1);
        Assert.Equal(0, unit.characterPool.CountUsing);

        // The pooled unit was hidden, so the reset has to bring back the model of level 0.
        unit.characterPool.GetOut().ResetAllProperties();
        Assert.Equal([0], Shown(unit));
    });

    [Fact]
    public void A_unit_without_a_pool_cannot_be_destroyed() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var unit = Member();
        // Both ways of destroying a unit hand it to its pool. Without one they must leave it
        // active and visible, even after the usual delay.
        unit.characterPool = null;
        unit.Destroy(true);
        unit.DestroyInstantly();
        rig.Seconds(2);
        Assert.True(unit.SceneObject.IsActive);
        Assert.Equal([0], Shown(unit));
    });

    [Fact]
    public void A_move_calls_back_once_unless_the_unit_goes_back_to_its_pool_first() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var unit = Member();
        var arrivals = 0;
        unit.MoveToPositionCallback(new(3, 0, 0), () => arrivals++);
        // The unit turns to face its way at once: a move along positive X gives a yaw of 90
        // degrees.
        Assert.Equal(90, unit.Transform.EulerAngles.Y, 0.01f);
        rig.Seconds(0.7);
        Assert.Equal(0, arrivals);
        rig.Seconds(1);
        Assert.Equal((1, new Vector3(3, 0, 0)), (arrivals, unit.Transform.Position));

        // Two moves and a jump are pending when the unit returns to the pool. The same instance
        // comes out again at zero, so a move left running would drag it away and raise arrivals to
        // 2.
        unit.isJumping = true;
        unit.MoveToPositionCallback(new(9, 0, 9), () => arrivals++);
        unit.MoveToPosition(new(9, 9, 9));
        unit.DestroyInstantly();
        Assert.Same(unit, unit.characterPool!.GetOut(Vector3.Zero));
        rig.Seconds(1);
        Assert.Equal((1, Vector3.Zero, false), (arrivals, unit.Transform.Position, unit.isJumping));
    });

    [Fact]
    public void An_animation_event_reaches_those_who_asked_for_its_name() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var adapter = SceneObject.Create("Model").Add<AnimationEventAdapter>();
        var owner = SceneObject.Create("Owner").Add<Obstacle>();
        var heard = "";
        // Firing a name that nobody has asked for must do nothing.
        adapter.FireEvent("attack");
        adapter.Subscribe("attack", () => heard += "a");
        adapter.SubscribeUntilDestroy("attack", () => heard += "b", owner);
        adapter.Subscribe("step", () => heard += "x");
        adapter.FireEvent("attack");
        // The first round gives "ab". With the owner gone only the plain subscription answers,
        // which adds the last "a", and "step" is never fired, so no "x" appears.
        owner.SceneObject.Destroy();
        rig.Frames();
        adapter.FireEvent("attack");
        Assert.Equal("aba", heard);
    });

    private static NormalCharacter Member()
    {
        UnitTemplates.Register();
        var template = Resources.Load<Character>("Prefab/Units/Melee")!;
        var pool = PoolManager.Instance.GetOrCreatePool(template, template);
        var unit = (NormalCharacter)pool.GetOut();
        // The unit needs its pool set here, since destroying it does nothing while characterPool
        // is null.
        unit.characterPool = pool;
        return unit;
    }

    /// <summary>
    /// The place of a model in listLevel is its level, so the result reads as the levels on show.
    /// </summary>
    private static IEnumerable<int> Shown(NormalCharacter unit) =>
        unit.characterLevelManager.listLevel.Index().Where(model => model.Item.IsActive).Select(model => model.Index);
}
