namespace Zirudi.SaveGameSystem.Core;

/// <summary>The defaults of a new database or node, and of whatever a record leaves out.</summary>
public static class SGConstant
{
    public const long defaultChildKeySeq = -1;
    public const long defaultNodeIdSeq = 100;

    /// <summary>The id of a node that has none.</summary>
    public const long defaultNodeId = 0;
}
