/*
 * Checks which authored level LevelTemplates picks for a level number, for the road map and the
 * enemy layout alike. Numbers past the authored ones go round the last ten: with 50 authored,
 * level 1234 is 1183 past level 51, and 1183 % 10 = 3 leads to 41 + 3 = 44. With only 3 authored,
 * all three repeat, so 4 gives 1.
 */
using LevelSystem;

namespace Muster.Tests.Level;

public class LevelTemplatesTests
{
    [Theory]
    [InlineData(50, new[] { 1, 50, 51, 60, 61, 1234 }, new[] { 1, 50, 41, 50, 41, 44 })]
    [InlineData(3, new[] { 3, 4, 6, 7 }, new[] { 3, 1, 3, 1 })]
    public void After_the_last_level_the_last_ten_repeat(int authored, int[] levels, int[] used) => Fresh.Run(() =>
    {
        foreach (var level in Enumerable.Range(1, authored))
        {
            // The level number goes into each object's name, so the name of a loaded object tells
            // which prefab was picked.
            Resources.Register($"Prefab/Maps/Start Map {level}", () => new SceneObject($"map {level}"));
            Resources.Register($"Prefab/Battle/Battle Level {level}", () => new SceneObject($"enemies {level}"));
        }

        Assert.Equal(used.Select(level => $"map {level}"), levels.Select(level => LevelTemplates.RoadMap(level).Name));
        Assert.Equal(
            used.Select(level => $"enemies {level}"), levels.Select(level => LevelTemplates.EnemyLayout(level).Name));
    });
}
