using CharacterSystem;
using GameDataSystem;
using LevelSystem;

namespace BattleBoardSystem;

/// <summary>Places the enemies of the current level.</summary>
public sealed class BattleLevelManager : Component
{
    /// <summary>The layout: each of its children is one enemy.</summary>
    public SceneObject? currentLevel { get; private set; }

    public void LoadLevel() =>
        currentLevel = LevelTemplates.EnemyLayout(LevelDI.GetCurrentLevel()).Instantiate(SceneObject);

    public List<Character> GetListEnemy() => [.. currentLevel!.Children.Select(child => child.Get<Character>()!)];
}
