namespace Zirudi.SaveGameSystem;

/// <summary>What a save node holds. The numbers are written into the records, so they never change.</summary>
public enum NodeType
{
    Undefined = 0,
    Object = 1,
    String = 10,
    Int = 20,
    Float = 21,
    Long = 22,
    Decimal = 23,
    Bool = 50,
}
