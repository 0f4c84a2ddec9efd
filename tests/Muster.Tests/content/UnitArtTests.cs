/*
 * Checks that unit models can play their animations and that table rows resolve their art. The
 * first test builds a model for each level, melee and ranged, and an Ear on the same object
 * collects the animation events; the second registers the content and goes through the rows.
 */
using CharacterSystem;
using Muster.Content;
using Muster.Tests.Engine;

namespace Muster.Tests.Content;

public class UnitArtTests
{
    [Theory]
    [InlineData(false, UnitArt.MeleeAttackSeconds)]
    [InlineData(true, UnitArt.RangedAttackSeconds)]
    public void Every_unit_has_all_animations_and_strikes_once_per_attack(bool ranged, float seconds) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var states = Enum.GetValues<CharacterAnimType>().Where(type => type != CharacterAnimType.Null).ToList();
        for (var level = 0; level < UnitArt.Levels; level++)
        {
            var model = UnitArt.AddModel(SceneObject.Create("Unit"), ranged, level, enemy: false);
            var (animator, ear) = (model.Get<Animator>()!, model.Add<Ear>());
            foreach (var state in states)
            {
                animator.Play(CharacterAnimNameExtension.ToString(state));
                // Two different moments must give different poses, so a clip that stands still
                // fails.
                Assert.NotEqual(animator.Clip!.PoseAt(0.1f), animator.Clip.PoseAt(0.55f));
                // Three attack lengths should bring three strikes. The ear hears all states in
                // turn, so a strike from any other one would lengthen the list.
                animator.Advance(3 * seconds);
            }

            Assert.Equal(["attack", "attack", "attack"], ear.Heard);
        }

        Assert.Empty(rig.Log.All);
    });

    [Fact]
    public void Every_row_of_the_tables_finds_its_icon_or_its_sky() => Fresh.Run(() =>
    {
        _ = new Rig();
        GameContent.Register();

        Assert.All(GameDataTable.CharacterCombat.CharacterCombatTable.Rows!, row => Assert.NotNull(row.Icon));
        Assert.All(GameDataTable.EnvironmentRenderTable.Rows!, row => Assert.IsType<SkyMaterial>(row.SkyBoxMaterial));
    });
}
