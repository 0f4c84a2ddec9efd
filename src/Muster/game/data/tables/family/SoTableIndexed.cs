namespace Zirudi.DataTableSystem.SoTableSystem;

/// <summary>What the tables with one to four ids share: an index of nested dictionaries, built on first use.</summary>
public abstract class SoTableIndexed<TTable, TRow, TIndex> : SoTable<TTable, TRow>
    where TTable : SoTableIndexed<TTable, TRow, TIndex>, new()
    where TRow : class
    where TIndex : class, new()
{
    protected const string Id1Missing = "Id1 not exist: ";
    protected const string Id2Missing = "Id2 not exist: ";
    protected const string Id3Missing = "Id3 not exist: ";

    protected TIndex? m_dictRow;

    /// <summary>The live index; null, and logged, when the table is missing.</summary>
    public static TIndex? DictRow => ReadInitialized(static table => table.m_dictRow);

    /// <summary>Goes down one level of the index. A missing id is logged only when a message is given for it.</summary>
    protected static T? Find<TId, T>(Dictionary<TId, T>? level, TId id, string? missing = null)
        where TId : notnull
        where T : class
    {
        if (level is null)
        {
            return null;
        }

        if (!level.TryGetValue(id, out var found) && missing is not null)
        {
            Log.Error(missing + id);
        }

        return found;
    }

    protected static T FindOrAdd<TId, T>(Dictionary<TId, T> level, TId id)
        where TId : notnull
        where T : new() =>
        level.TryGetValue(id, out var found) ? found : level[id] = new T();

    /// <summary>All the rows under a level of the index, however deep, as a new list.</summary>
    protected static List<TRow> RowsUnder(IDictionary? level)
    {
        var rows = new List<TRow>();
        foreach (var entry in level?.Values ?? Array.Empty<object>())
        {
            rows.AddRange(entry is TRow row ? [row] : RowsUnder((IDictionary)entry));
        }

        return rows;
    }

    /// <summary>Puts a row in another's place, in the deepest level of the index and in the list.</summary>
    protected static bool Replace<TId>(Dictionary<TId, TRow>? level, TId id, TRow newRow)
        where TId : notnull
    {
        if (level is null || Find(level, id) is not { } oldRow)
        {
            return false;
        }

        var position = PositionOf(oldRow);
        if (position < 0)
        {
            Log.Error("WTF, trong dict có mà trong list không có!");
            return false;
        }

        Rows![position] = newRow;
        level[id] = newRow;
        return true;
    }

    /// <summary>Where this very row stands in the list, whatever rows may equal it; -1 when it is not there.</summary>
    protected static int PositionOf(TRow row) => Rows!.FindIndex(listed => ReferenceEquals(listed, row));

    /// <summary>Builds the index aside, so that a duplicate id, which throws, leaves the table as it was.</summary>
    protected override void SetListRow(List<TRow>? rows)
    {
        var index = new TIndex();
        rows?.ForEach(row => AddToIndex(index, row));
        listRow = rows;
        m_dictRow = rows is null ? null : index;
    }

    protected abstract void AddToIndex(TIndex index, TRow row);
}
