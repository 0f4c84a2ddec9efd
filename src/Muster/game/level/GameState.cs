namespace LevelSystem;

/// <summary>The phase a level is in. Only <c>LevelController</c> changes it.</summary>
public enum GameState
{
    /// <summary>Before the run, and again once the level is decided.</summary>
    WaitInput = 0,
    Run = 1,
    Merge = 2,
    Fight = 3,
}
