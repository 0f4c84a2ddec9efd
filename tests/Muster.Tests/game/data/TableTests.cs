/*
 * Checks the tables that look up rows by one to four ids, using four small tables over the same
 * Row record. Give registers a table with Resources under its InstancePath, and the static members
 * of the table class load it from there when first used. Rows are therefore given before the
 * look-up, except where a missing table is the point. The tables are reached through static
 * members, so the tests run in Fresh.Run, each with its own rows.
 */
using Zirudi.DataTableSystem.SoTableSystem;

namespace Muster.Tests.Data;

public class TableTests
{
    [Fact]
    public void A_missing_table_is_logged_at_every_access_and_loads_once_it_is_there() => Fresh.Run(() =>
    {
        var rig = Rig.Start();

        // Without a table the calls give null, false or an empty list instead of throwing, and
        // each logs its own error.
        Assert.Null(One.GetRowByIdWithLog(1));
        Assert.False(One.PatchTable_AddRow(new Row(1)));
        Assert.Empty(Two.GetListRowById(1));
        Assert.Equal(["Get Instance failed!", "Get Instance failed!", "Get Instance failed!"], rig.Log.Errors);

        // The failed access before this does not stick: the next one looks again and finds the
        // table.
        Give<One>(new Row(1));
        Assert.Equal(new Row(1), One.GetRowById(1));
        Assert.Null(Two.Instance);

        // Here the table exists but has no list, which gives a different error from a table that
        // is missing.
        Resources.Register("two", () => new Two { listRow = null });
        Assert.Null(Two.DictRow);
        Assert.Equal("InitTable failed, table not inited!", rig.Log.Errors[^1]);
    });

    [Fact]
    public void A_look_up_names_the_first_id_that_is_missing_only_when_asked_to() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Row[] rows = [new(1, 1, 1, 1), new(2, 1, 1, 1), new(1, 2, 1, 1), new(1, 1, 2, 1)];
        Give<One>(rows[0]);
        // The fourth row has the same first two ids as the first, 1 and 1, and would be a
        // duplicate in Two. In Three the third id, 1 against 2, tells them apart.
        Give<Two>(rows[..3]);
        Give<Three>(rows);
        Give<Four>([.. rows, new(1, 1, 2, 2)]);

        // The rows come grouped by the second id, so rows[3] with 1, 1, 2 stands before rows[2]
        // with 1, 2, 1, although it was given after it.
        Assert.Equal([rows[0], rows[3], rows[2]], Three.GetListRowById(1));
        Assert.Same(rows[3], Three.GetRowById(1, 1, 2));
        Assert.Equal([rows[3], new(1, 1, 2, 2)], Four.GetListRowById(1, 1, 2));
        Assert.Null(Three.GetRowById(1, 1, 9));
        Assert.Empty(Four.GetListRowById(1, 9));
        Assert.Empty(rig.Log.All);

        Assert.Null(One.GetRowByIdWithLog(4));
        // Both ids are missing, but only the first is named, as the search ends there.
        Assert.Null(Two.GetRowByIdWithLog(5, 9));
        Assert.Null(Two.GetRowByIdWithLog(1, 6));
        Assert.Null(Three.GetRowByIdWithLog(1, 1, 7));
        Assert.Null(Four.GetDictRowByIdWithLog(1, 1, 8));
        Assert.Equal(
            [
                "Cannot find row with id: 4", "Id1 not exist: 5", "Id2 not exist: 6", "Id3 not exist: 7",
                "Id3 not exist: 8",
            ],
            rig.Log.Errors);
    });

    [Fact]
    public void A_duplicate_id_throws_at_the_first_look_up_and_again_only_with_several_ids() => Fresh.Run(() =>
    {
        Rig.Start();
        Give<One>(new(1), new(1));
        Give<Two>(new(1), new(1));
        // Caching a table with a duplicate does not throw yet. The index is built by the look-up.
        One.CacheTable();

        Assert.Throws<ArgumentException>(() => One.GetRowById(1));
        Assert.NotNull(One.GetRowById(1));
        Assert.Throws<ArgumentException>(() => Two.GetRowById(1, 0));
        Assert.Throws<ArgumentException>(() => Two.GetRowById(1, 0));

        // New rows replace those that failed, and the table can be used again.
        Two.InitTable([new Row(3)]);
        Assert.NotNull(Two.GetRowById(3, 0));
    });

    [Fact]
    public void Patches_keep_the_list_and_the_index_in_step() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Give<One>(new(1), new(2));
        Give<Two>(new(1, 1), new(2, 1), new(1, 2));

        Assert.True(One.PatchTable_AddRow(new Row(3)));
        // Refused because only the first value is the id in One: 3 is taken, whatever the second
        // value is.
        Assert.False(One.PatchTable_AddRow(new Row(3, 9)));
        // The new row takes the place of the old one in the list and is still found under 1, not
        // under its own 7. That is why the next call finds no row 7 to replace.
        Assert.True(One.PatchTable_ReplaceRow(1, new Row(7)));
        Assert.False(One.PatchTable_ReplaceRow(7, new Row(8)));
        Assert.Equal([new(7), new(2), new(3)], One.Rows);
        Assert.Equal(new Row(7), One.GetRowById(1));

        Assert.True(Two.PatchTable_AddRow(new Row(3, 1)));
        Assert.False(Two.PatchTable_AddRow(new Row(3, 1)));
        // All rows with first id 1 leave the list, and the new one goes to its end rather than to
        // their place.
        Assert.True(Two.PathTable_ReplaceDictRowById1(1, new() { [5] = new Row(1, 5) }));
        Assert.Equal([new(2, 1), new(3, 1), new(1, 5)], Two.Rows);
        Assert.Equal([new Row(1, 5)], Two.GetListRowById(1));

        // An equal row, but another object than the one in the index. The replacement fails
        // although the two compare equal, so the list is searched by reference.
        Two.Rows![0] = new Row(2, 1);
        Assert.False(Two.PatchTable_ReplaceRow(2, 1, new Row(9)));
        Assert.Equal(
            ["Đã tồn tại row này trong table: 3 - 1", "WTF, trong dict có mà trong list không có!"], rig.Log.Errors);
    });

    /// <summary>
    /// The path is an instance property, so a table is made only to read it. The registered
    /// function makes another with its own list of the rows.
    /// </summary>
    private static void Give<TTable>(params Row[] rows)
        where TTable : SoTable<TTable, Row>, new() =>
        Resources.Register(new TTable().InstancePath, () => new TTable { listRow = [.. rows] });

    /// <summary>
    /// A record compares by value, so the tests can expect a new Row where the table returns its
    /// own. Which values serve as ids is up to each table.
    /// </summary>
    private sealed record Row(int A, int B = 0, int C = 0, int D = 0);

    private sealed class One : SoTableOneId<One, Row, int>
    {
        public override string InstancePath => "one";

        protected override int GetRowId(Row row) => row.A;
    }

    private sealed class Two : SoTableTwoId<Two, Row, int, int>
    {
        public override string InstancePath => "two";

        protected override void GetRowId(Row row, out int id1, out int id2) => (id1, id2, _, _) = row;
    }

    private sealed class Three : SoTableThreeId<Three, Row, int, int, int>
    {
        public override string InstancePath => "three";

        protected override void GetRowId(Row row, out int id1, out int id2, out int id3) => (id1, id2, id3, _) = row;
    }

    private sealed class Four : SoTableFourId<Four, Row, int, int, int, int>
    {
        public override string InstancePath => "four";

        protected override void GetRowId(Row row, out int id1, out int id2, out int id3, out int id4) =>
            (id1, id2, id3, id4) = row;
    }
}
