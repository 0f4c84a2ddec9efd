/*
 * Builds everything the game has registered: each resource is loaded, each level must have both a
 * road and an enemy layout, and each scene is loaded beside a running game. The log must hold no
 * problem at the end.
 */
using LevelSystem;
using Muster.Content;

namespace Muster.Tests.Content;

public class AllContentTests
{
    [Fact]
    public void Every_resource_level_and_scene_can_be_built() => Fresh.Run(() =>
    {
        var game = Game.Start();

        // The copy keeps the loop independent of changes to the paths while resources load.
        Assert.All(Resources.Paths.ToList(), path => Assert.NotNull(Resources.Load<object>(path)));
        Assert.All(Enumerable.Range(1, LevelFiles.Count), level =>
        {
            Assert.True(Resources.Exists(LevelTemplates.RoadMapPrefix + level));
            Assert.True(Resources.Exists(LevelTemplates.EnemyLayoutPrefix + level));
        });
        Assert.All(Scenes.Names, name =>
        {
            // Held before its activation: the scene is built, and the running game stays.
            var load = Scenes.Load(name)!;
            load.AllowActivation = false;
            game.Rig.Until(() => load.Progress > 0, limitSeconds: 1);
        });
        Assert.Empty(game.Rig.Log.Problems);
    });
}
