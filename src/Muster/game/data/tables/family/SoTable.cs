namespace Zirudi.DataTableSystem.SoTableSystem;

/// <summary>
/// A table of design data, loaded from its resource path on first use. A table class names itself as
/// <typeparamref name="TTable"/>, which gives it statics of its own. Main thread only.
/// </summary>
public abstract class SoTable<TTable, TRow> : Asset
    where TTable : SoTable<TTable, TRow>, new()
    where TRow : class
{
    private static TTable? m_instance;

    private List<TRow>? m_listRow = [];

    /// <summary>The loaded table. A missing one is looked for, and logged, at every access.</summary>
    public static TTable? Instance
    {
        get
        {
            m_instance ??= new TTable().LoadInstance();
            if (m_instance is null)
            {
                Log.Error("Get Instance failed!");
            }

            return m_instance;
        }
    }

    /// <summary>The live list of rows, in authored order; null, and logged, when the table is missing.</summary>
    public static List<TRow>? Rows => ReadInitialized(static table => table.listRow);

    public List<TRow>? listRow
    {
        get => m_listRow;
        set => m_listRow = value;
    }

    public abstract string InstancePath { get; }

    /// <summary>Replaces the rows for the rest of the run.</summary>
    public static void InitTable(List<TRow> rows) => Instance?.SetListRow(rows);

    /// <summary>Loads the table ahead of its first use.</summary>
    public static void CacheTable() => _ = Rows;

    /// <summary>Reads something of the table that setting its rows provides, setting them first if need be.</summary>
    protected static T? ReadInitialized<T>(Func<TTable, T?> read)
        where T : class
    {
        if (Instance is not { } table)
        {
            return null;
        }

        if (read(table) is null)
        {
            table.SetListRow(table.LoadListRow());
        }

        var value = read(table);
        if (value is null)
        {
            Log.Error("InitTable failed, table not inited!");
        }

        return value;
    }

    protected virtual TTable? LoadInstance() => Resources.Load<TTable>(InstancePath);

    protected virtual void SetListRow(List<TRow>? rows) => listRow = rows;

    protected virtual List<TRow>? LoadListRow() => Instance?.listRow;
}
