/*
 * Checks how values are kept as children of one SGNode: added, searched for, and deleted by value
 * or by predicate. Children take the keys 0, 1, 2 and so on in the order they are added, and a
 * deletion leaves the other keys as they are. The tree stands on MemoryStorage, and xunit makes a
 * new instance for each test, so no test sees another's list.
 */
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

public class ValueListTests
{
    private static readonly DateTime Moment = new(2024, 3, 5, 14, 7, 9);

    private readonly SGNode list = new MemoryStorage().Database["list"];

    [Fact]
    public void Every_family_stores_its_own_kind_and_reads_it_back()
    {
        list.AddChildValueRange(["x"]);
        list.AddChildValueRange([1]);
        list.AddChildValueRange([2.5f]);
        list.AddChildValueRange([3L]);
        list.AddChildValueRange([4.0m]);
        list.AddChildValueRange([true]);
        list.AddChildValueRange_DateTime([Moment]);
        list.AddChildValueRange_Date([Moment]);
        list.AddChildValueRange_Time([Moment]);

        // In the order added: a bool is stored under the same number as an int, 20, and the three
        // date forms under that of a text, 10.
        Assert.Equal([10, 20, 21, 22, 23, 20, 10, 10, 10], list.Select(child => (int)child.NodeType));
        var dates = list.Skip(6).Select(child => child.StringValue);
        Assert.Equal(["05-03-2024 14:07:09", "05-03-2024", "14:07:09"], dates);
        Assert.True(list.TryGetChildValue("0", out string? text) && text == "x");
        Assert.True(list.TryGetChildValue("2", out float fraction) && fraction == 2.5f);
        Assert.True(list.TryGetChildValue("5", out bool flag) && flag);
        Assert.True(list.TryGetChildValue_Date("6", out var date) && date == Moment.Date);
        Assert.True(!list.TryGetChildValue("missing", 9, out int number) && number == 9);
        Assert.True(!list.TryGetChildValue("missing", out text) && text == "");
        Assert.Equal(9, list.ChildCount);
    }

    [Fact]
    public void Numbers_match_by_value_and_floats_approximately()
    {
        list.AddChild();
        list.AddChildValue(0);
        list.AddChildValue(0.1f + 5e-8f);
        list.AddChildValue(2.0m);
        Assert.True(list.HasChildValue(0.1f) && list.HasChildValue(2m) && list.HasChildValue(2L));
        Assert.False(list.HasChildValue(0.1f - 2e-7f));

        // The child without a value, at key 0, counts as 0 and is found first, so the real 0 at
        // key 1 stays. Read as bools, 2.0 is true but 0 and 0.1 are false, so the deletion by
        // predicate takes key 3.
        Assert.True(list.DeleteChildValue(0));
        Assert.False(list.DeleteChildValue(5));
        Assert.Equal(1, list.DeleteAllChildValue((bool value) => value));
        Assert.Equal(["1", "2"], list.Select(child => child.Key));
    }

    [Fact]
    public void Deleting_texts_passes_over_other_kinds_but_a_search_or_a_number_does_not()
    {
        list.AddChildValue(1);
        list.AddChildValueRange(["x", "y", "x"]);
        Assert.Equal("Node value is not string", Record.Exception(() => list.HasChildValue("x"))?.Message);
        // The predicate would accept the 1 at key 0, yet all four children remain: the texts stop
        // the deletion before anything is removed.
        Assert.Throws<InvalidOperationException>(() => list.DeleteAllChildValue((int _) => true));
        Assert.Equal(4, list.ChildCount);

        Assert.True(list.DeleteChildValue("x"));
        Assert.Equal(1, list.DeleteAllChildValue((string? text) => text != "x"));
        Assert.Equal(["0", "3"], list.Select(child => child.Key));
    }

    [Fact]
    public void Dates_and_times_match_by_their_own_rules() => Fresh.Run(() =>
    {
        Rig.Start();
        var db = new MemoryStorage().Database;
        var moment = new DateTime(2024, 3, 5, 14, 7, 9);
        db.AddChildValue_Date(moment);
        // The search wants midnight exactly, so a time of day spoils the match, but the deletion
        // below ignores it.
        Assert.True(db.HasChildValue_Date(moment.Date) && !db.HasChildValue_Date(moment));
        Assert.True(db.DeleteChildValue_Date(moment));

        db.AddChildValue_DateTime(moment);
        db.AddChildValue_Time(moment.AddHours(1));
        Assert.True(db.HasChildValue_DateTime(moment) && !db.HasChildValue_DateTime(moment.AddTicks(1)));
        // Stored as 15:07:09; another day and a fraction of a second make no difference to the
        // match.
        Assert.True(db.HasChildValue_Time(moment.AddDays(3).AddHours(1).AddTicks(1)));

        db["times"].AddChildValueRange_Time([moment, moment.AddHours(1)]);
        Assert.Equal(1, db["times"].DeleteAllChildValue_Time(time => time.Hour == 15));
        Assert.Equal(1, db.DeleteAllChildValue((DateTime time) => time.Hour == 15));
        Assert.Equal(["1", "times"], db.Select(child => child.Key));
    });
}
