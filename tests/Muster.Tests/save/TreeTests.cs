/*
 * These tests check the save tree without a disk: MemoryStorage stands in for a backend, notes
 * which records are marked as changed or read, and fails for the ids in Unreadable. TakeMarks
 * returns the marks since its last call, with a minus before a record to be deleted, so each check
 * covers one step. A node keeps its value in its parent's record and gets an id, and a record of
 * its own, with its first child. The later tests cover automatic keys, lookups and the lock held
 * during a walk.
 */
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

public class TreeTests
{
    [Fact]
    public void Each_change_marks_exactly_the_records_that_hold_it()
    {
        var storage = new MemoryStorage();
        var db = storage.Database;
        void Marks(string expected, Action change)
        {
            change();
            Assert.Equal(expected, storage.TakeMarks());
        }

        // Reading a missing key adds it, which changes the database record. In the next line "a"
        // gets its first child and with it id 101, so both its own record and the database's are
        // marked.
        Marks("db", () => db["a"].GetInt());
        Marks("101 db", () => db["a"]["b"].GetInt());
        Marks("", () => db["a"]["b"].GetInt());
        Marks("101", () => db["a"]["b"].SetInt(0));
        Marks("101 102 db", () => db["a"]["b"]["c"].GetInt());
        Marks("102", () => db["a"]["b"]["c"].SetString("deep"));
        // The value of "a" is stored in the database record, so 101 is not marked, and its
        // children survive the new value.
        Marks("db", () => db["a"].SetBool(true));
        Marks("db", () => Assert.Equal("deep", db["a"]["b"]["c"].StringValue));
        // A filter that matches nothing still marks the record, while clearing a node that never
        // had children marks none.
        Marks("101", () => Assert.Equal(0, db["a"].DeleteAllChild(_ => false)));
        Marks("", () => db["a"]["b"]["c"].DeleteAllChild());

        var (a, c) = (db["a"], db["a"]["b"]["c"]);
        Assert.Equal((102L, 101L, false), (db.NodeIdSeq, a.NodeId, c.HasNodeId));
        Assert.True(a.IsRoot && !a.IsPrimitive && c.Root == a && c.Parent == a["b"]);
        Marks("-101 -102 db", a.Delete);
        Assert.True(c.IsDeleted);
        Assert.Empty(db);
    }

    [Fact]
    public void A_record_is_read_only_for_its_children_and_again_after_a_failure()
    {
        var storage = ThreeStoredNodes();
        var a = storage.Database["a"];
        // The value comes from the database record, so 101 is not read for it.
        Assert.Equal(5, a.IntValue);
        Assert.Empty(storage.Reads);

        storage.Unreadable.Add(101);
        Assert.Throws<IOException>(() => a.ChildCount);
        storage.Unreadable.Clear();
        Assert.True(a.HasChild("inner") && a.HasChild("last"));
        // Both attempts count as reads: the failed one is not kept, and the second loads the
        // children.
        Assert.Equal([101L, 101L], storage.Reads);
        Assert.Equal("", storage.TakeMarks());
    }

    [Fact]
    public void Deleting_reaches_records_never_loaded_and_does_nothing_if_one_is_unreadable()
    {
        var storage = ThreeStoredNodes();
        storage.Unreadable.Add(102);
        // Every record below is read before anything is removed, so one failure leaves all three
        // children and no marks.
        Assert.Throws<IOException>(storage.Database.DeleteAllChild);
        Assert.Equal(("", 3), (storage.TakeMarks(), storage.Database.ChildCount));

        storage.Unreadable.Clear();
        storage.Database.DeleteAllChild();
        // 104 is named only in the record of "a", so it is found by reading 101 first.
        Assert.Equal("-101 -102 -103 -104 db", storage.TakeMarks());
    }

    [Fact]
    public void Preloading_reads_each_record_once_and_reports_a_failure_after_the_rest()
    {
        var storage = ThreeStoredNodes();
        var db = storage.Database;
        // These arguments are out of range and in the wrong order at once, and the range is
        // checked first. Both ends are included, so with three children 2 is the last valid index.
        Assert.Throws<IndexOutOfRangeException>(() => db.InitializeChildRange(-1, -2));
        Assert.Equal("FromIndex cannot larger toIndex", Record.Exception(() => db.InitializeChildRange(2, 1))?.Message);
        Assert.Throws<IndexOutOfRangeException>(() => db.InitializeChildRange(0, 3));
        db.InitializeChildRange(2, 2);
        Assert.Equal([103L], storage.Reads);

        storage.Unreadable.Add(102);
        Assert.Throws<IOException>(db.InitializeAllChild);
        // The failure of "b" surfaces only after "a" has loaded. "c" was read above and is not
        // read again.
        Assert.Equal(2, db["a"].ChildCount);
        Assert.Equal([101L, 102L, 103L], storage.Reads.Order());
        Assert.Equal("", storage.TakeMarks());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Automatic_keys_skip_taken_ones_and_never_come_back(bool topLevel)
    {
        var db = new MemoryStorage().Database;
        SGContainer list = topLevel ? db : db["list"];
        list.AddChild("1");
        list.AddChildValueRange([5, 7]);
        // With "1" taken, 5 gets key "0", 7 gets "2" and this child "3". Index 1 is then "0", the
        // second one added, and list[1] is the key "1", which leaves "2" and "3".
        list.AddChild();
        list.DeleteChildAt(1);
        list[1].Delete();
        list.AddChild("z");
        Assert.Equal(["2", "3", "z"], list.Select(child => child.Key));
        Assert.Equal(7, list.GetChildAt(0).IntValue);
        Assert.Throws<IndexOutOfRangeException>(() => list.GetChildAt(3));
        Assert.Throws<IndexOutOfRangeException>(() => list.DeleteChildAt(-1));

        list.DeleteAllChild();
        // The sequence outlives the children: after "3" comes "4", even in an empty list.
        Assert.Equal(("4", 4L), (list.AddChild().Key, list.ChildKeySeq));
    }

    [Fact]
    public void Looking_up_creates_nothing_and_bad_keys_are_logged() => Fresh.Run(() =>
    {
        const string emptyKey = "Child key cannot empty";
        const string emptyPath = "Child keys cannot empty";
        var rig = Rig.Start();
        var storage = new MemoryStorage();
        var db = storage.Database;
        // The number 7 and the text "7" are the same key. The marks of building this path are
        // taken away, so the last check sees only what the lookups did.
        var leaf = db["a"][7]["c"];
        storage.TakeMarks();
        void Refuses(Func<bool> succeeds, params string[] lines)
        {
            Assert.False(succeeds());
            Assert.Equal(lines, rig.Log.Errors);
            rig.Log.Clear();
        }

        Assert.True(db.TryGetChild(out var found, "a", 7, "c") && found == leaf);
        Assert.True(db["a"].TryGetChild(out found, "7", "c") && found == leaf);
        // The lookup stops at "missing" and never reaches the empty key, so nothing is logged, and
        // found is set to null.
        Refuses(() => db.TryGetChild(out found, "a", "missing", "") || found != null);
        Refuses(() => leaf.TryGetChild("missing", out _));
        Refuses(() => leaf.HasChild(""));
        Refuses(() => db.TryGetChild(out _, Array.Empty<string>()));
        Refuses(() => db.TryGetChild(out _, Array.Empty<object>()), emptyPath);
        Refuses(() => leaf.TryGetChild(out _, Array.Empty<string>()), emptyPath);
        Refuses(() => db.TryGetChild(out _, "a", null, 7), emptyKey);
        Refuses(() => leaf[""] != null || leaf[(object?)null] != null, emptyKey, emptyKey);

        leaf.DeleteChild("");
        leaf.DeleteChild("missing");
        Assert.Equal([emptyKey], rig.Log.Errors);
        Assert.Equal(["Has no child with this key to delete: missing"], rig.Log.Infos);
        // No lookup has marked a record or turned the leaf into a parent.
        Assert.Equal(("", NodeType.Undefined), (storage.TakeMarks(), leaf.NodeType));
    });

    [Fact]
    public void A_walk_holds_the_lock_until_it_ends_and_fails_if_the_children_change()
    {
        var db = new MemoryStorage().Database;
        db.AddChildValueRange([1, 2, 3]);
        using (var walk = db.GetEnumerator())
        {
            // The lock is taken by the first MoveNext, not by GetEnumerator, and released on
            // disposal.
            Assert.False(Monitor.IsEntered(db));
            Assert.True(walk.MoveNext() && Monitor.IsEntered(db));
            // Changing a child's value is allowed, since it leaves the list of children as it is.
            walk.Current.SetInt(9);
            Assert.True(walk.MoveNext());
        }

        Assert.False(Monitor.IsEntered(db));
        // A thread may enter a lock it already holds, so the lock does not stop a walk from
        // changing its own list; the walk has to notice and throw. LINQ disposes the walk even
        // then, which frees the lock.
        Assert.Throws<InvalidOperationException>(() => db.Select(_ => db.AddChild()).ToList());
        Assert.Throws<InvalidOperationException>(() => db.Count(child => db.DeleteChildValue(child.IntValue)));
        Assert.False(Monitor.IsEntered(db));
    }

    /// <summary>
    /// "a" has a value beside its children, and its record alone leads to 104. "b" and "c" have ids
    /// but no record text.
    /// </summary>
    private static MemoryStorage ThreeStoredNodes() => new("""
        {"nIdSeq":104,"childs":{
          "a":{"nType":20,"nId":101,"val":5},"b":{"nType":1,"nId":102},"c":{"nType":1,"nId":103}}}
        """)
    {
        NodeRecords = { [101] = """{"childs":{"inner":{"nType":1,"nId":104},"last":{}}}""" },
    };
}
