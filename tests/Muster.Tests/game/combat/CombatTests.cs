/*
 * Runs real fights on the board and checks targets, hits, sounds, bullets and the result that ends
 * them. A test stages two armies, starts the fight, then steps the rig by frames or until a
 * condition holds. To control the course of a fight, tests disable enemy components so that they
 * do not act, and deal huge damage through MinusHp to kill a chosen unit at a chosen moment.
 * Animation events are fired by hand where a shot must be tried at an exact point.
 */
using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;
using GameDataTable.CharacterCombat;
using LevelSystem;
using Muster.Content;
using Muster.Tests.Board;
using Zirudi.SoundSystem;

namespace Muster.Tests.Combat;

public class CombatTests
{
    [Fact]
    public void Each_unit_goes_for_the_nearest_opponent_and_the_first_among_equals() => Fresh.Run(() =>
    {
        var game = Arena.With(".. .. R0 .. M0", ".. M0 .. M0 ..");
        game.StartFight();
        var enemies = game.Enemies;
        var (archer, brawler) = (game.FighterOn(2), game.FighterOn(4));
        // The archer in the middle column is equally far from both enemies and takes the first.
        // The brawler in the last column is closer to enemies[1], and enemies[0] is closer to the
        // archer than to the brawler.
        Assert.Equal(
            [enemies[0].Transform, enemies[1].Transform, archer.Transform],
            new[] { archer, brawler, enemies[0] }.Select(fighter => fighter.target));

        // The archer must pick the remaining enemy after its target dies.
        enemies[0].MinusHp(1e6f);
        game.Rig.Frames();
        Assert.Same(enemies[1].Transform, archer.target);
    });

    [Fact]
    public void A_brawler_chases_its_target_and_hits_once_a_swing_however_often_it_has_started() => Fresh.Run(() =>
    {
        var game = Arena.With(".. .. M4", ".. .. R4 .. ..");
        var (brawler, victim) = ((MeleeCombat)game.FighterOn(2), game.Enemies[0]);
        // Disabled, the victim neither moves nor strikes back, but it can still be hurt.
        victim.IsEnabled = false;
        game.StartFight();
        for (var chase = 0; chase < 3; chase++)
        {
            // Pushing the victim out of reach makes the brawler walk and start its attack anew,
            // three times in all. The path must be gone whenever it fights.
            victim.Transform.Position += Vector3.Forward * 1.5f;
            game.Rig.Frames(2);
            Assert.Equal(("walk", true), (brawler.Doing(), brawler.agent.HasPath));
            game.Rig.Until(() => brawler.isFighting, 5);
            Assert.Equal(("attack", false), (brawler.Doing(), brawler.agent.HasPath));
        }

        // Two swing lengths must cost exactly two hits. If every start of an attack left its own
        // hit handler behind, three starts would cost more.
        game.Rig.Seconds(2 * UnitArt.MeleeAttackSeconds);
        Assert.Equal(victim.MaxHealth - 2 * brawler.DamagePerHit, victim.currentHealth);
        Assert.Equal(victim.currentHealth / victim.MaxHealth, victim.healthBarEnemy.Fill);
        Assert.Equal((true, false), (victim.healthBarEnemy.IsRunning, victim.healthBarPlayer.IsRunning));
    });

    [Fact]
    public void A_blow_sounds_once_and_by_the_side_and_weapon_of_whoever_struck_it() => Fresh.Run(() =>
    {
        // The weapon depends on the level as well as the type: M5 and M8 strike with a weapon, M6
        // and M9 with a fist. The pairs let both sides be heard with both.
        var game = Arena.With("");
        (string Ours, string Theirs, SoundData[] Heard)[] fights =
        [
            ("M5", "M6", [Sounds.PlayerWeapon, Sounds.EnemyPunch]),
            ("M9", "M8", [Sounds.PlayerPunch, Sounds.EnemyWeapon]),
            ("R1", "R1", [Sounds.PlayerShot, Sounds.EnemyShot]),
        ];
        foreach (var (ours, theirs, heard) in fights)
        {
            game.Again($".. .. {ours}", $".. .. {theirs} .. ..");
            game.StartFight();
            game.Rig.Until(() => heard.All(sound => Voices(sound) > 0), 3);
            // The sum runs over all six sounds, so a doubled blow, a sound of the wrong side or
            // one left from the previous fight would push it above 2.
            Assert.Equal(2, fights.SelectMany(fight => fight.Heard).Sum(Voices));
        }
    });

    [Fact]
    public void An_archer_shoots_once_an_attack_however_often_it_has_changed_target_and_never_when_dead() =>
        Fresh.Run(() =>
        {
            var game = Arena.With("M9 .. R0", "R9 R9 R9 .. ..");
            var archer = game.FighterOn(2);
            game.Enemies.ForEach(enemy => enemy.IsEnabled = false);
            game.StartFight();
            // Killing the target twice forces two changes of target and leaves the third enemy
            // alive, so the fight goes on.
            for (var change = 0; change < 2; change++)
            {
                game.Rig.Frames(2);
                archer.target!.SceneObject.Get<CharacterCombat>()!.MinusHp(1e9f);
            }

            game.Rig.Frames(2);
            var events = archer.GetInChildren<AnimationEventAdapter>()!;
            // The animation event is what releases the shot. Firing it by hand once must give one
            // voice, however many attacks were begun before.
            events.FireEvent("attack");
            Assert.Equal(1, Voices(Sounds.PlayerShot));

            // The first bullet has to be gone, or it could be mistaken for one shot after death.
            // M9 keeps the player's side alive, so the state is still Fight and only the archer's
            // death can hold the shot back.
            game.Rig.Until(() => archer.GetInChildren<Bullet>() == null, 1);
            archer.MinusHp(1e9f);
            events.FireEvent("attack");
            Assert.Equal((GameState.Fight, null), (game.State, archer.GetInChildren<Bullet>()));
        });

    [Fact]
    public void A_bullet_hurts_on_arrival_and_is_wasted_on_a_target_that_dies_first() => Fresh.Run(() =>
    {
        // The empty rows written after the enemies keep them at a distance, which gives the bullet
        // time in the air.
        var game = Arena.With(".. .. R0", "R3 .. R3 .. .. / .. .. .. .. .. / .. .. .. .. ..");
        game.Enemies.ForEach(enemy => enemy.IsEnabled = false);
        game.StartFight();
        var (archer, far, near) = (game.FighterOn(2), game.Enemies[0], game.Enemies[1]);
        game.Rig.Until(() => archer.GetInChildren<Bullet>() != null, 2);
        var bullet = archer.GetInChildren<Bullet>()!;
        // The starting point is kept to check later that a wasted bullet returns to it.
        var muzzle = bullet.Transform.LocalPosition;
        game.Rig.Frames(5);
        Assert.Equal(near.MaxHealth, near.currentHealth);
        game.Rig.Until(() => !bullet.IsRunning, 1);
        Assert.Equal(near.MaxHealth - archer.DamagePerHit, near.currentHealth);

        game.Rig.Until(() => bullet.IsRunning, 2);
        game.Rig.Frames(5);
        // The target dies while the second bullet is in flight. A frame later the bullet must have
        // stopped and gone back to the muzzle, without passing its damage on to the far enemy.
        near.MinusHp(1e6f);
        game.Rig.Frames();
        Assert.Equal((false, muzzle), (bullet.IsRunning, bullet.Transform.LocalPosition));
        Assert.Equal((0, far.MaxHealth), (near.currentHealth, far.currentHealth));
    });

    [Fact]
    public void A_win_is_sent_once_with_the_coins_of_the_fallen_and_then_the_survivors_celebrate() => Fresh.Run(() =>
    {
        var game = Arena.With(".. M3 R3", "R0 .. M1 .. M0");
        var results = game.WatchResults();
        game.StartFight();
        game.Rig.Until(() => results.Count > 0);
        var (combat, archer) = (CombatController.Instance!, game.FighterOn(2));
        Assert.Null(combat.GetNearestEnemyCharacter(Vector3.Zero));
        // M3 dies after the win was sent but before the celebration, so it must stay in its death
        // animation and the result must not change.
        game.FighterOn(1).MinusHp(1e6f);
        game.Rig.Frames();

        // The bow goes on being drawn until the celebration, but shoots no more.
        archer.GetInChildren<AnimationEventAdapter>()!.FireEvent("attack");
        Assert.Null(archer.GetInChildren<Bullet>());

        game.FinishFight();
        // Comparing the whole list also proves that the win was sent only once.
        Assert.Equal([new LevelCompleteInfo(true, 1, game.Enemies.Sum(enemy => enemy.CoinReward))], results);
        Assert.Equal(("celebrate", "die"), (archer.Doing(), game.FighterOn(1).Doing()));
        Assert.Equal((true, false), (combat.confetti.IsActive, archer.healthBarCanvas.IsActive));
        Assert.Null(archer.GetInChildren<Bullet>(includeInactive: true));
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Fact]
    public void A_loss_is_sent_with_the_coins_so_far_and_the_enemies_celebrate() => Fresh.Run(() =>
    {
        var game = Arena.With(".. .. M2", ".. .. M5 .. .. / .. .. .. .. .. / .. .. R0 .. ..");
        var results = game.WatchResults();
        game.StartFight();
        // The last row comes first in the list, so this kills R0 and leaves M5 to beat the M2. The
        // loss then pays for R0 alone.
        game.Enemies[0].MinusHp(1e6f);
        Assert.False(game.FinishFight());
        Assert.Equal([new LevelCompleteInfo(false, 1, game.Enemies[0].CoinReward)], results);
        Assert.Equal(["die", "celebrate"], game.Enemies.Select(enemy => enemy.Doing()));
    });

    /// <summary>
    /// With both sides empty the player loses. Only a player with fighters and no enemy wins.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("", false, false)]
    [InlineData("M0", false, true)]
    [InlineData("R5", true, false)]
    public void A_side_without_fighters_ends_it_at_once(string board, bool hasEnemy, bool win) => Fresh.Run(() =>
    {
        var game = Arena.With(board);
        // Without the rows of level 5 there are no combat values for R5, so it stands on the board
        // but does not count as a fighter.
        CharacterCombatTable.InitTable(CharacterCombatTable.Rows!.FindAll(row => row.level != 5));
        if (!hasEnemy)
        {
            // The edit board replaces the staged enemies and holds no units yet, which leaves the
            // enemy side empty.
            BattleBoardManager.Instance!.EnableEditEnemy();
        }

        var results = game.WatchResults();
        game.StartFight();
        // No frame is stepped after StartFight, so the result must be sent within that call.
        Assert.Equal([win], results.Select(result => result.win));
        Assert.Empty(game.Rig.Log.Exceptions);
    });

    /// <summary>
    /// Counts the sources now playing a clip whose name begins with the sound's name, so a sound
    /// that has ended no longer counts.
    /// </summary>
    private static int Voices(SoundData sound) => World.FindAll<AudioSource>()
        .Count(source => source.IsPlaying && source.Clip!.Name.StartsWith(sound.soundReference!.SoundName));
}
