/*
 * Keeps rows in a list and in a dictionary by id, and lets single rows be replaced or added at run
 * time. Reading DictRow loads and indexes the table if need be, so look-ups and patches need no
 * earlier call. Both patch methods change the list and the index together.
 */
namespace Zirudi.DataTableSystem.SoTableSystem;

/// <summary>A table whose rows are found by one id.</summary>
public abstract class SoTableOneId<TTable, TRow, TId> : SoTableIndexed<TTable, TRow, Dictionary<TId, TRow>>
    where TTable : SoTableOneId<TTable, TRow, TId>, new()
    where TRow : class
    where TId : notnull
{
    public static TRow? GetRowById(TId id) => Find(DictRow, id);

    public static TRow? GetRowByIdWithLog(TId id) => Find(DictRow, id, "Cannot find row with id: ");

    /// <summary>
    /// The row is filed under the id given and its own id is not read, so the two have to agree.
    /// </summary>
    public static bool PatchTable_ReplaceRow(TId id, TRow newRow) => Replace(DictRow, id, newRow);

    public static bool PatchTable_AddRow(TRow newRow)
    {
        if (DictRow is not { } index)
        {
            return false;
        }

        var id = Instance!.GetRowId(newRow);
        // The index decides first, so a refused duplicate never reaches the list.
        if (!index.TryAdd(id, newRow))
        {
            Log.Info("Đã tồn tại row với id này trong table: " + id);
            return false;
        }

        Rows!.Add(newRow);
        return true;
    }

    protected abstract TId GetRowId(TRow row);

    /// <summary>Builds the index in place: a duplicate id throws once, and the rows before it stay findable.</summary>
    protected override void SetListRow(List<TRow>? rows)
    {
        listRow = rows;
        // Set before the rows are added, because ReadInitialized fills the table again whenever
        // this is null.
        m_dictRow = rows is null ? null : [];
        rows?.ForEach(row => AddToIndex(m_dictRow!, row));
    }

    protected sealed override void AddToIndex(Dictionary<TId, TRow> index, TRow row) => index.Add(GetRowId(row), row);
}
