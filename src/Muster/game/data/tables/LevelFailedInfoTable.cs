using Zirudi.DataTableSystem.SoTableSystem;

namespace GameDataTable.LevelFailedInfo;

/// <summary>One tip for the fail screen.</summary>
public sealed class LevelFailedInfoRow
{
    public required string id;
    public required string content;

    public string Id => id;

    public string Content => content;
}

/// <summary>The tips of the fail screen.</summary>
public sealed class LevelFailedInfoTable : SoTableOneId<LevelFailedInfoTable, LevelFailedInfoRow, string>
{
    public override string InstancePath => "Database/Level Failed Info Table";

    /// <summary>Any one tip, or the empty text when there are none.</summary>
    public static string GetRandomInfoContent()
    {
        if (Rows is { Count: > 0 } rows)
        {
            return rows[Rng.Range(0, rows.Count)].content;
        }

        Log.Error("row no available");
        return "";
    }

    protected override string GetRowId(LevelFailedInfoRow row) => row.id;
}
