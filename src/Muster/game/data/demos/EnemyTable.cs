using Zirudi.DataTableSystem.SoTableSystem;

namespace DataTableSystem.Sample;

/// <summary>The kinds of sample enemy.</summary>
public enum EnemyType
{
    Monster = 0,
    Boss = 1,
}

/// <summary>A span of distances.</summary>
public readonly record struct Range(float min, float max);

/// <summary>One sample enemy.</summary>
public sealed class EnemyRow
{
    public required string id;
    public EnemyType type;
    public int powerLevel;
    public Range range;
    public List<string> listReward = [];
}

/// <summary>Shows how a table is written. The game does not read it.</summary>
public sealed class EnemyTable : SoTableOneId<EnemyTable, EnemyRow, string>
{
    public override string InstancePath => "Database/Enemy Table";

    protected override string GetRowId(EnemyRow row) => row.id;
}
