/*
 * Files rows under four nested dictionaries, one level for each id. Look-ups start from DictRow,
 * whose first read makes the base class load the rows and pass each one to AddToIndex. Each longer
 * GetDictRowById builds on the shorter one and goes one level deeper, so a missing id comes out as
 * null whatever ids follow it.
 */
namespace Zirudi.DataTableSystem.SoTableSystem;

/// <summary>A table whose rows are indexed by four ids; its deepest look-up gives the rows by their fourth.</summary>
public abstract class SoTableFourId<TTable, TRow, TId1, TId2, TId3, TId4>
    : SoTableIndexed<TTable, TRow, Dictionary<TId1, Dictionary<TId2, Dictionary<TId3, Dictionary<TId4, TRow>>>>>
    where TTable : SoTableFourId<TTable, TRow, TId1, TId2, TId3, TId4>, new()
    where TRow : class
    where TId1 : notnull
    where TId2 : notnull
    where TId3 : notnull
    where TId4 : notnull
{
    public static Dictionary<TId2, Dictionary<TId3, Dictionary<TId4, TRow>>>? GetDictRowById(TId1 id1) =>
        Find(DictRow, id1);

    public static Dictionary<TId3, Dictionary<TId4, TRow>>? GetDictRowById(TId1 id1, TId2 id2) =>
        Find(GetDictRowById(id1), id2);

    public static Dictionary<TId4, TRow>? GetDictRowById(TId1 id1, TId2 id2, TId3 id3) =>
        Find(GetDictRowById(id1, id2), id3);

    /// <summary>
    /// These overloads call one another, not the silent ones, so the log names the first id that
    /// fails; below it the level is null and Find returns before logging.
    /// </summary>
    public static Dictionary<TId2, Dictionary<TId3, Dictionary<TId4, TRow>>>? GetDictRowByIdWithLog(TId1 id1) =>
        Find(DictRow, id1, Id1Missing);

    public static Dictionary<TId3, Dictionary<TId4, TRow>>? GetDictRowByIdWithLog(TId1 id1, TId2 id2) =>
        Find(GetDictRowByIdWithLog(id1), id2, Id2Missing);

    public static Dictionary<TId4, TRow>? GetDictRowByIdWithLog(TId1 id1, TId2 id2, TId3 id3) =>
        Find(GetDictRowByIdWithLog(id1, id2), id3, Id3Missing);

    /// <summary>
    /// An unknown id gives an empty list here, not null.
    /// </summary>
    public static List<TRow> GetListRowById(TId1 id1) => RowsUnder(GetDictRowById(id1));

    public static List<TRow> GetListRowById(TId1 id1, TId2 id2) => RowsUnder(GetDictRowById(id1, id2));

    public static List<TRow> GetListRowById(TId1 id1, TId2 id2, TId3 id3) => RowsUnder(GetDictRowById(id1, id2, id3));

    protected abstract void GetRowId(TRow row, out TId1 id1, out TId2 id2, out TId3 id3, out TId4 id4);

    protected sealed override void AddToIndex(
        Dictionary<TId1, Dictionary<TId2, Dictionary<TId3, Dictionary<TId4, TRow>>>> index, TRow row)
    {
        GetRowId(row, out var id1, out var id2, out var id3, out var id4);
        // Rows (1,2,3,4) and (1,2,3,5) share three levels and become two entries of the deepest
        // one; a second (1,2,3,4) makes Add throw.
        FindOrAdd(FindOrAdd(FindOrAdd(index, id1), id2), id3).Add(id4, row);
    }
}
