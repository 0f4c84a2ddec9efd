namespace CharacterSystem;

/// <summary>One change of the crowd's count.</summary>
public readonly record struct IntChangeData(int oldNumber, int newNumber);
