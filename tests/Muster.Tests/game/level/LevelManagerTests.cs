/*
 * Exercises LevelManager from outside: the keys and units it counts, and the prices it offers for
 * the lucky box. Each test runs inside Fresh.Run, starts the rig and only then makes its manager,
 * so what is put into KeyCollectedDI or LevelDI beforehand is the saved state that the manager
 * meets. The tests then compare what the manager holds in memory with what has reached the save.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using LevelSystem;

namespace Muster.Tests.Level;

public class LevelManagerTests
{
    [Fact]
    public void Keys_reach_the_save_only_when_asked_and_are_dropped_otherwise() => Fresh.Run(() =>
    {
        Rig.Start();
        KeyCollectedDI.PlusKey(1);
        var manager = NewManager();

        manager.PlusKey(1);
        // The reset empties the earned count, so the save after it adds nothing and the stored key
        // stays at 1.
        manager.ResetKeyEarned();
        manager.SaveKeyEarned();
        Assert.Equal(1, KeyCollectedDI.GetKeyNumber());

        manager.PlusKey(1);
        manager.SaveKeyEarned();
        // The second save must add nothing, because the first one also clears what was earned: 1 +
        // 1 stays 2.
        manager.SaveKeyEarned();
        Assert.Equal(2, KeyCollectedDI.GetKeyNumber());

        // Five keys are accepted but cut to 3, after which one more is refused. The stored 2 does
        // not move without a save.
        Assert.True(manager.PlusKey(5));
        Assert.False(manager.PlusKey(1));
        Assert.Equal((3, 2), (manager.currentKeyEarned, KeyCollectedDI.GetKeyNumber()));
    });

    [Fact]
    public void Banked_units_are_counted_in_memory_and_outlive_a_scene_with_a_second_manager() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        LevelDI.SetAccumulateCharacter(CharacterType.Melee, 3);
        LevelDI.SetAccumulateCharacter(CharacterType.Range, 1);
        var manager = NewManager();
        // Taking 5 from 3 must stop at 0, not go to -2.
        manager.MinusAccumulateCharacter(CharacterType.Melee, 5);
        manager.AddAccumulateCharacter(CharacterType.Range, 2);

        Scenes.Register("Next", () => [new SceneObject("Second").Add<LevelManager>().SceneObject]);
        Scenes.Load("Next");
        rig.Frames(3);

        Assert.Same(LevelManager.Instance, Assert.Single(World.FindAll<LevelManager>()));
        // Still 3, since the subtraction has changed only the count in memory.
        Assert.Equal(3, manager.GetSavedAccumulateCharacterNumber(CharacterType.Melee));
        LevelManager.Instance.SaveAccumulateCharacter();
        Assert.Equal(0, manager.GetSavedAccumulateCharacterNumber(CharacterType.Melee));
        Assert.Equal(3, manager.GetSavedAccumulateCharacterNumber(CharacterType.Range));
    });

    [Fact]
    public void The_lucky_box_keeps_pace_with_the_mean_price_of_a_unit() => Fresh.Run(() =>
    {
        Rig.Start();
        var manager = NewManager();
        Assert.Equal([25, 50, 50, 100, 200, 400, 400, 400, 500], manager.GetListLuckyBoxPrize());

        manager.IncreaseCharacterPrice(CharacterType.Range);
        Assert.Equal(252.5f, manager.GetListLuckyBoxPrize()[3]);
    });

    private static LevelManager NewManager() => SceneObject.Create("Level Manager").Add<LevelManager>();
}
