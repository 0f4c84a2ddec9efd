/*
 * Checks the game's data tables from both sides: the shipped content must be complete, and a
 * missing row must give a neutral value and an error instead of an exception. Random picks are
 * checked by drawing many times and comparing the set of results with the rows. Both tests end on
 * the rig's log, which gathers what the lookups before it reported.
 */
using CharacterSystem;
using GameDataSystem.LuckSpin;
using GameDataTable;
using GameDataTable.CharacterCombat;
using GameDataTable.LevelFailedInfo;
using Muster.Content;

namespace Muster.Tests.Data;

public class GameTableTests
{
    [Fact]
    public void The_shipped_tables_are_whole_and_all_that_they_link_to_exists() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        GameContent.Register();

        foreach (var type in new[] { CharacterType.Melee, CharacterType.Range })
        {
            for (var level = 0; level <= CharacterCombatTable.maxCharacterLevel; level++)
            {
                Assert.True(CharacterCombatTable.GetHealth(type, level) > 0);
                Assert.True(CharacterCombatTable.GetDamagePerHit(type, level) > 0);
                Assert.NotNull(CharacterCombatTable.GetIcon(type, level));
            }
        }

        Assert.All(EnvironmentRenderTable.Rows!, look => Assert.NotNull(look.SkyBoxMaterial));
        // Equal counts mean that every row can be drawn and that no two rows share a text.
        Assert.Equal(LevelFailedInfoTable.Rows!.Count, Draws(LevelFailedInfoTable.GetRandomInfoContent).Count);
        Assert.Equal(Enumerable.Range(0, LuckySpinTable.NumberOfItems), Draws(LuckySpinTable.GetRandomPrizeId).Order());
        // A coin prize is sized by its multiplier and any other by its amount, so only the one in
        // use must be above zero.
        Assert.All(LuckySpinTable.Rows!, slot => Assert.True(
            ItemNameExtension.FromString(slot.ItemName) == ItemNameType.Coin ? slot.Multiplier > 0 : slot.Amount > 0));
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void What_a_table_lacks_is_logged_and_answered_with_a_neutral_value() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Tables.Register();
        LuckySpinTable.InitTable([]);
        LevelFailedInfoTable.InitTable([]);

        Assert.Equal(0, CharacterCombatTable.GetHealth(CharacterType.Melee, 10));
        Assert.Null(CharacterCombatTable.GetIcon(CharacterType.Range, 12));
        Assert.Equal(ItemNameType.Null, ItemNameExtension.FromString("gem"));
        Assert.Equal(
            ["can't find this row Melee10", "Id2 not exist: 12", "item name not available gem"], rig.Log.Errors);

        // Without this the three errors above would be counted with those of the empty tables.
        rig.Log.Clear();
        Assert.Equal(-1, LuckySpinTable.GetRandomPrizeId());
        Assert.Null(LuckySpinTable.GetItemName(0));
        Assert.Equal("", LevelFailedInfoTable.GetRandomInfoContent());
        Assert.Equal(Enumerable.Repeat("row no available", 3), rig.Log.Errors);
    });

    /// <summary>
    /// A set drops repeats. With ten equally likely values, 500 draws miss a given one with a
    /// chance of 0.9^500, about 10^-23.
    /// </summary>
    private static HashSet<T> Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw())];
}
