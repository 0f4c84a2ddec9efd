namespace LevelSystem;

/// <summary>The result of a fight. The coins are those of the fallen enemies, not the level's reward.</summary>
public readonly record struct LevelCompleteInfo(bool win, int level, float coinEarned);
