namespace CharacterSystem;

/// <summary>How a unit fights.</summary>
public enum CharacterType
{
    /// <summary>No unit: an empty board cell.</summary>
    Null = -1,
    Melee = 0,
    Range = 1,
}
