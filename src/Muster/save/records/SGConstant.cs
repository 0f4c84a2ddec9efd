namespace Zirudi.SaveGameSystem.Core;

/// <summary>The defaults of a new database or node, and of whatever a record leaves out.</summary>
public static class SGConstant
{
    public const long defaultChildKeySeq = -1;
    public const long defaultNodeIdSeq = 100;

    /// <summary>The id of a node that has none.</summary>
    public const long defaultNodeId = 0;

    /// <summary>
    /// The last id that the node-id sequence can reach: a number of 15 digits, which every reader of a record, a double
    /// included, holds exactly. A sequence stopped here could hand out ids for ever and never overflow.
    /// </summary>
    public const long maxNodeId = 999_999_999_999_999;
}
