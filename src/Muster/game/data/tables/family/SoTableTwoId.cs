/*
 * Indexes rows by a first and a second id, and keeps that index in step with the list while
 * patches replace, add or swap out rows. Everything starts from DictRow, which loads the table on
 * first read. The row look-ups go through the dictionary of the first id, and the variants with a
 * log report whichever id is missing first.
 */
namespace Zirudi.DataTableSystem.SoTableSystem;

/// <summary>A table whose rows are found by two ids.</summary>
public abstract class SoTableTwoId<TTable, TRow, TId1, TId2>
    : SoTableIndexed<TTable, TRow, Dictionary<TId1, Dictionary<TId2, TRow>>>
    where TTable : SoTableTwoId<TTable, TRow, TId1, TId2>, new()
    where TRow : class
    where TId1 : notnull
    where TId2 : notnull
{
    public static TRow? GetRowById(TId1 id1, TId2 id2) => Find(GetDictRowById(id1), id2);

    public static TRow? GetRowByIdWithLog(TId1 id1, TId2 id2) => Find(GetDictRowByIdWithLog(id1), id2, Id2Missing);

    public static Dictionary<TId2, TRow>? GetDictRowById(TId1 id1) => Find(DictRow, id1);

    public static Dictionary<TId2, TRow>? GetDictRowByIdWithLog(TId1 id1) => Find(DictRow, id1, Id1Missing);

    public static List<TRow> GetListRowById(TId1 id1) => RowsUnder(GetDictRowById(id1));

    public static List<TRow> GetListRowByIdWithLog(TId1 id1) => RowsUnder(GetDictRowByIdWithLog(id1));

    public static bool PatchTable_ReplaceRow(TId1 id1, TId2 id2, TRow newRow) =>
        Replace(GetDictRowByIdWithLog(id1), id2, newRow);

    public static bool PatchTable_AddRow(TRow newRow)
    {
        if (DictRow is not { } index)
        {
            return false;
        }

        Instance!.GetRowId(newRow, out var id1, out var id2);
        // A new first id gets its dictionary here, and adding to an empty one cannot fail, so a
        // refusal never leaves an empty level behind.
        if (!FindOrAdd(index, id1).TryAdd(id2, newRow))
        {
            Log.Error($"Đã tồn tại row này trong table: {id1} - {id2}");
            return false;
        }

        Rows!.Add(newRow);
        return true;
    }

    /// <summary>Replaces all the rows of one first id; the new ones go to the end of the list.</summary>
    public static bool PathTable_ReplaceDictRowById1(TId1 id1, Dictionary<TId2, TRow> dict)
    {
        if (GetDictRowByIdWithLog(id1) is not { } replaced)
        {
            return false;
        }

        var rows = Rows!;
        foreach (var row in replaced.Values)
        {
            // Looked up afresh for each row, since every removal shifts the rows after it. A row
            // absent from the list is logged and the replacement still goes on.
            var position = PositionOf(row);
            if (position < 0)
            {
                Log.Error("Wtf, trong list không có row có trong dict");
            }
            else
            {
                rows.RemoveAt(position);
            }
        }

        rows.AddRange(dict.Values);
        // The caller's dictionary itself becomes the live level, so a later change to it shows in
        // the index but not in the list.
        DictRow![id1] = dict;
        return true;
    }

    protected abstract void GetRowId(TRow row, out TId1 id1, out TId2 id2);

    protected sealed override void AddToIndex(Dictionary<TId1, Dictionary<TId2, TRow>> index, TRow row)
    {
        GetRowId(row, out var id1, out var id2);
        FindOrAdd(index, id1).Add(id2, row);
    }
}
