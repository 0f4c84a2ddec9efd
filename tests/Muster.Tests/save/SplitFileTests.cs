/*
 * These tests run the FileSplit backend of the save system against real files: db.dat holds the
 * database record, n.<id>.dat the children of one node, and dbp.dat the password. A test starts a
 * Rig for its data folder and log, lays files out through SaveFolder or StoreTwoNodes, and often
 * spoils one of them. It then opens the save and checks values, file names, file contents and log
 * lines together. Saves are disposed before the folder is opened again, since a second opening
 * shows what really reached the disk.
 */
using System.Text;
using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;
using Zirudi.SaveGameSystem.StorageServices;
using static Muster.Tests.Save.OpenSave;

namespace Muster.Tests.Save;

public class SplitFileTests
{
    /// <summary>
    /// The sequence 101 is the last id handed out, so the next new node gets 102. The one child
    /// leads by its nId to n.101.dat. Tests compare this text exactly, so the order of its keys and
    /// its lack of spaces matter.
    /// </summary>
    private const string DatabaseRecord =
        """{"nIdSeq":101,"cSeq":-1,"childs":{"campaignMode":{"nType":1,"nId":101}}}""";

    /// <summary>
    /// A child of type 20 carries its value inline, in "val". The record does not name its own id,
    /// so tests can store the same text under any n.&lt;id&gt;.dat.
    /// </summary>
    private const string NodeRecord = """{"cSeq":-1,"childs":{"currentLevel":{"nType":20,"val":3}}}""";

    /// <summary>
    /// Exact text is compared here, not a parsed tree, because the format itself is the contract: a
    /// renamed key or a changed key order would shut out the other program while this one still
    /// read its own files.
    /// </summary>
    [Fact]
    public void Another_program_can_read_the_files() => Fresh.Run(() =>
    {
        var folder = new SaveFolder(Rig.Start().DataFolder);
        var db = SaveGame.Default;
        // Opening alone writes the password file, while db.dat waits for the first saved change.
        Assert.Equal(["dbp.dat"], folder.Names);

        db["campaignMode"]["currentLevel"].IntValue = 3;
        db.SaveAllChangesImmediately();
        Assert.Equal(["db.dat", "dbp.dat", "n.101.dat"], folder.Names);
        Assert.Equal((DatabaseRecord, NodeRecord), (folder.Read("db.dat"), folder.Read("n.101.dat")));

        db["campaignMode"].Delete();
        // Asking for "written" makes "never" a parent with an id of its own. It is deleted before
        // a save, so neither a record nor an entry for it may reach the disk.
        db["never"]["written"].Parent!.Delete();
        db.SaveAllChangesImmediately();
        Assert.Equal(["db.dat", "dbp.dat"], folder.Names);
    });

    [Fact]
    public void Files_from_another_program_are_read_and_leftovers_of_a_crash_removed() => Fresh.Run(() =>
    {
        var folder = new SaveFolder(Rig.Start().DataFolder);
        // The password goes in first, because the records written after it have to open under it.
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        folder.Write("db.dat", DatabaseRecord);
        folder.Write("n.101.dat", NodeRecord);
        File.WriteAllText(folder["n.101.dat.tmp"], "half a rec");

        // A write passes over a leftover that will not go, under another name of the same end.
        File.WriteAllText(folder["db.dat.1.tmp"], "half a rec");

        // Loading the children reads n.101.dat, and the list below then holds neither of the two
        // .tmp files.
        SaveGame.Default.InitializeAllChild();
        Assert.Equal(3, SaveGame.Default["campaignMode"]["currentLevel"].IntValue);
        Assert.Equal(["db.dat", "dbp.dat", "n.101.dat"], folder.Names);
    });

    [Fact]
    public void A_record_that_begins_with_a_byte_order_mark_reads_as_the_same_record() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        // The mark is put in front of the text before it is encoded into the file, so it only
        // comes to light once the record is opened. A JSON parser given that text as it stands
        // could refuse its first character.
        folder.Write("db.dat", [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(DatabaseRecord)]);
        folder.Write("n.101.dat", [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(NodeRecord)]);

        using var save = WithoutWriter();
        // ToJson is compared with the text that has no mark, so the mark must not survive into the
        // tree either.
        Assert.Equal(DatabaseRecord, save.Database.ToJson());
        Assert.Equal(NodeRecord, save["campaignMode"].ToJson());
        Assert.Empty(rig.Log.Problems);
    });

    /// <summary>
    /// Damage to a node record costs that node alone: the node keeps its id and its file, loads
    /// without children, and is written over at its next change.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("not UTF-8")]
    [InlineData("not JSON")]
    public void A_damaged_record_starts_afresh_and_harms_no_other(string damage) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = StoreTwoNodes(rig);
        var (path, bytes) = (folder["n.101.dat"], File.ReadAllBytes(folder["n.101.dat"]));
        // The first three cases spoil the stored bytes themselves. The last two go through
        // folder.Write, so the file opens under the password and only its content is wrong: 0xFF
        // occurs nowhere in valid UTF-8, and the first 20 characters of the record are unfinished
        // JSON.
        Action spoil = damage switch
        {
            "empty" => () => File.WriteAllBytes(path, []),
            "truncated" => () => File.WriteAllBytes(path, bytes[..21]),
            "garbled" => () => File.WriteAllBytes(path, [.. Enumerable.Reverse(bytes)]),
            "not UTF-8" => () => folder.Write("n.101.dat", [(byte)'"', 0xFF, (byte)'"']),
            _ => () => folder.Write("n.101.dat", NodeRecord[..20]),
        };
        spoil();

        using var save = WithoutWriter();
        // "a" has lost its only child and counts 0, while "b", stored in n.102.dat, still reads 2.
        Assert.Equal((0, 2), (save["a"].ChildCount, save["b"]["value"].IntValue));

        // Told by its file in one line: damage is no fault of the game's, whose faults alone have a trace.
        Assert.StartsWith(
            "The record SaveGame/FileSplit/db.0/n.101.dat is damaged, and loads as none: ", Assert.Single(rig.Log.All));
        Assert.Empty(rig.Log.Exceptions);
        // "a" still has id 101, so its new child goes to the same file. The exact match below
        // shows that nothing of the old child "value" comes back.
        save["a"]["currentLevel"].IntValue = 3;
        save.Flush();
        Assert.Equal(NodeRecord, folder.Read("n.101.dat"));
    });

    /// <summary>
    /// Without a database record nothing leads to the node records, and a new save counts its ids
    /// from 101 again. The old files therefore have to move away whole, or the new nodes would
    /// write over them.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("a link to nothing")]
    [InlineData("garbled")]
    [InlineData("not JSON")]
    [InlineData("[]")]
    [InlineData("null")]
    public void A_database_record_that_is_missing_or_no_record_sets_the_records_beside_it_aside(string damage) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var folder = StoreTwoNodes(rig);
            var (password, passwordFile) = (folder.Password, folder.Bytes("dbp.dat"));
            // The file goes first in each case because a symbolic link cannot be made where a file
            // already stands. Deleting it again in the "missing" case does nothing.
            File.Delete(folder["db.dat"]);
            Action spoil = damage switch
            {
                "missing" => () => File.Delete(folder["db.dat"]),
                "a link to nothing" => () => File.CreateSymbolicLink(folder["db.dat"], folder["gone.dat"]),
                "garbled" => () => File.WriteAllBytes(folder["db.dat"], [.. Enumerable.Range(0, 32).Select(b => (byte)b)]),
                "not JSON" => () => folder.Write("db.dat", DatabaseRecord[..30]),
                _ => () => folder.Write("db.dat", damage),
            };
            spoil();
            // The snapshot is taken after the damage and before the opening. It leaves out db.dat,
            // which may be a link without a target, and dbp.dat, which is compared separately
            // below.
            var records = folder.Names.Where(name => name is not ("dbp.dat" or "db.dat"))
                .ToDictionary(name => name, folder.Bytes);

            using (var save = WithoutWriter())
            {
                Assert.Empty(save.Database);
                save["fresh"]["value"].IntValue = 1;
                // The new save hands out 101 again, the id that "a" had in the old one.
                Assert.Equal(101, save["fresh"].NodeId);
            }

            var aside = Assert.Single(Directory.GetDirectories(folder.Path));
            Assert.All(records, record => Assert.Equal(record.Value, File.ReadAllBytes($"{aside}/{record.Key}")));
            // Listing entries by name counts the link itself, so a link to nothing has to be moved
            // aside too, and not dropped as if it were missing.
            Assert.Equal(damage != "missing", Directory.GetFileSystemEntries(aside, "db.dat").Length == 1);
            Assert.Equal(passwordFile, File.ReadAllBytes($"{aside}/dbp.dat"));
            // The new save gets a new password; the old one stays in the folder with the records
            // it opens.
            Assert.NotEqual(password, folder.Password);
            var why = damage switch
            {
                "missing" or "a link to nothing" => "is missing, and the node records beside it lead nowhere",
                "garbled" => "does not decrypt under the password that opens the others",
                _ => "holds no record",
            };
            // The reason comes first and the place second. A link to nothing is reported as a
            // missing file, and JSON that is not an object, such as [] or null, like text that is
            // no JSON.
            Assert.Equal(
                [$"The database record SaveGame/FileSplit/db.0/db.dat {why}",
                    $"The records are kept as they are in SaveGame/FileSplit/db.0/{Path.GetFileName(aside)}"],
                rig.Log.Problems);

            using var reopened = WithoutWriter();
            Assert.Equal(1, reopened["fresh"]["value"].IntValue);
            // The log still holds just the two lines of the first opening, so the folder set aside
            // does not set off another rescue.
            Assert.Equal(2, rig.Log.Problems.Count);
        });

    /// <summary>
    /// The stored sequence can fall behind the files, so an id counts as free only if no record
    /// bears it, whether or not the tree leads to that record.
    /// </summary>
    [Theory]
    [InlineData("behind")]
    [InlineData("without a sequence")]
    public void A_new_node_passes_over_every_record_in_the_folder_that_the_sequence_is_behind(string damage) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var folder = new SaveFolder(rig.DataFolder);
            folder.Create("0123456789abcdefghijklmnopqrstuv");
            string[] records = ["n.101.dat", "n.103.dat", "n.230.dat"];
            Array.ForEach(records, name => folder.Write(name, NodeRecord));
            folder.Write("db.dat", damage == "behind" ? DatabaseRecord : """{"childs":{}}""");

            using (var save = WithoutWriter())
            {
                save["fresh"]["value"].IntValue = 1;
                save["fresh"]["inner"]["value"].IntValue = 2;
                // From 101, the next id is 102, which has no file. 103 has one, so the inner node
                // gets 104. Without a stored sequence the result is the same, because n.101.dat is
                // passed over as well.
                Assert.Equal((102, 104), (save["fresh"].NodeId, save["fresh"]["inner"].NodeId));
                Assert.Empty(rig.Log.Problems);
            }

            Assert.All(records, name => Assert.Equal(NodeRecord, folder.Read(name)));
            using var reopened = WithoutWriter();
            // The sequence stands at the last id given, 104, and has not jumped to the 230 of the
            // highest file.
            Assert.Equal(104, reopened.Database.NodeIdSeq);
            Assert.Equal(2, reopened["fresh"]["inner"]["value"].IntValue);
        });

    /// <summary>
    /// Ids end at 999999999999999. A file numbered above that is reported and left alone, even if
    /// its number does not fit a long, as in the second row. A sequence outside the range starts
    /// again at 101, so the new node gets 102.
    /// </summary>
    [Theory]
    [InlineData("n.9223372036854775807.dat", 102, "node records beyond the ids")]
    [InlineData("n.99999999999999999999.dat", 102, "node records beyond the ids")]
    [InlineData("n.1000000000000000.dat", 102, "node records beyond the ids")]
    [InlineData("n.999999999999999.dat", 102, null)]
    [InlineData("n.102.dat", 103, null)]
    [InlineData("9223372036854775807", 102, "sequence 9223372036854775807 is beyond the ids, and starts again at 101")]
    [InlineData("-5", 102, "node-id sequence -5 is beyond")]
    public void A_stray_record_or_a_sequence_beyond_the_ids_leaves_a_new_node_a_record_of_its_own(
        string stray, long id, string? logged) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        // A valid id far ahead of the sequence is present in each row, so a sequence that followed
        // the highest file would give 231 and fail.
        folder.Write("n.230.dat", NodeRecord);
        // A row that ends in .dat names a stray file; any other row is the sequence to store.
        if (stray.EndsWith(".dat"))
        {
            folder.Write("db.dat", DatabaseRecord);
            folder.Write(stray, NodeRecord);
        }
        else
        {
            // The comma keeps the replacement to the sequence, since the 101 of the child's nId is
            // followed by a brace.
            folder.Write("db.dat", DatabaseRecord.Replace("101,", stray + ","));
        }

        using (var save = WithoutWriter())
        {
            save["fresh"]["value"].IntValue = 1;
            Assert.Equal(id, save["fresh"].NodeId);
            save.Flush();
        }

        if (stray.EndsWith(".dat"))
        {
            // The stray record must not be written over by the new node.
            Assert.Equal(NodeRecord, folder.Read(stray));
        }

        if (logged is null)
        {
            Assert.Empty(rig.Log.Problems);
        }
        else
        {
            Assert.Contains(logged, Assert.Single(rig.Log.Problems));
        }

        using var reopened = WithoutWriter();
        Assert.Equal(1, reopened["fresh"]["value"].IntValue);
    });

    /// <summary>
    /// Two nodes that shared an id would write to the same file, and an id outside the range cannot
    /// have a record. The node refused here loses only its id and its link to a record; its entry
    /// in the parent stays.
    /// </summary>
    [Theory]
    [InlineData("101", "which a node read before it has")]
    [InlineData("10000000000000000", "outside the ids")]
    [InlineData("-7", "outside the ids")]
    public void A_node_whose_id_is_taken_or_outside_the_ids_starts_empty_under_an_id_of_its_own(
        string nodeId, string why) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        // Three dollar signs make three braces the mark of an inserted value, so the double braces
        // of the JSON stay plain text.
        var entries = $$$"""{"a":{"nType":1,"nId":101},"b":{"nType":1,"nId":{{{nodeId}}}}}""";
        folder.Write("db.dat", $$"""{"nIdSeq":102,"childs":{{entries}}}""");
        folder.Write("n.101.dat", NodeRecord);

        using (var save = WithoutWriter())
        {
            // In the row where both entries say 101, "a" keeps the record with its one child and
            // "b" starts with none.
            Assert.Equal((1, 0), (save["a"].ChildCount, save["b"].ChildCount));
            Assert.Equal($"The node b has the node id {nodeId}, {why}, and starts empty under a new one",
                Assert.Single(rig.Log.Problems));
            // The first child gives "b" an id again: 103, one past the stored sequence of 102.
            save["b"]["currentLevel"].IntValue = 7;
            Assert.Equal(103, save["b"].NodeId);
            save.Flush();
        }

        Assert.Equal(["db.dat", "dbp.dat", "n.101.dat", "n.103.dat"], folder.Names);
        // What "b" stores goes to n.103.dat, and the record of "a" is unchanged to the letter.
        Assert.Equal(NodeRecord, folder.Read("n.101.dat"));
        using var reopened = WithoutWriter();
        Assert.Equal((3, 7), (reopened["a"]["currentLevel"].IntValue, reopened["b"]["currentLevel"].IntValue));
        // The reopened save adds no second line, because the stored entry of "b" now holds 103.
        Assert.Single(rig.Log.Problems);
    });

    /// <summary>
    /// A refused id is removed from the record that holds it at the next flush, even if the node is
    /// never touched; otherwise each start would report it again.
    /// </summary>
    [Theory]
    [InlineData("101")]
    [InlineData("-7")]
    public void A_refused_node_id_leaves_the_records_at_the_next_pass_and_is_told_once(string nodeId) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        var edited = $$"""{"nType":1,"nId":{{nodeId}}}""";
        // The bad id stands in two places: "b" is an entry of the database record and "c" one of
        // the record of "a". This checks that both kinds of record are rewritten.
        folder.Write("db.dat", $$$"""{"nIdSeq":102,"childs":{"a":{"nType":1,"nId":101},"b":{{{edited}}}}}""");
        folder.Write("n.101.dat", $$$"""{"childs":{"currentLevel":{"nType":20,"val":3},"c":{{{edited}}}}}""");

        for (var start = 0; start < 2; start++)
        {
            using var save = WithoutWriter();
            // Reading below "a" loads n.101.dat, which is how "c" and its id are met at all.
            Assert.Equal((3, 0, 0), (save["a"]["currentLevel"].IntValue, save["b"].ChildCount, save["a"]["c"].ChildCount));
            save.Flush();
            // The log runs on over both starts. The first adds two lines, for "b" and "c", and the
            // second must leave the count at 2.
            Assert.Equal(2, rig.Log.Problems.Count);
        }

        Assert.Contains("\"b\":{\"nType\":1}", folder.Read("db.dat"));
        Assert.Contains("\"c\":{\"nType\":1}", folder.Read("n.101.dat"));
        // Neither "b" nor "c" was given a child, so neither got a new id or a file.
        Assert.Equal(["db.dat", "dbp.dat", "n.101.dat"], folder.Names);
    });

    /// <summary>
    /// SetNodeChanged throws for a node without an id, as another test here shows. Refusing the id
    /// of "x" changes the content of "fresh", which has none, so the refusal must not end in that
    /// exception.
    /// </summary>
    [Fact]
    public void A_refused_node_id_in_a_record_given_to_a_node_of_no_record_is_told_and_throws_nothing() =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            using var save = WithoutWriter();
            var node = save["fresh"];

            node.FromJson("""{"childs":{"x":{"nType":1,"nId":-7}}}""");
            save.Flush();

            Assert.Equal((false, 1, 0), (node.HasNodeId, node.ChildCount, node["x"].ChildCount));
            Assert.Contains("The node x has the node id -7", Assert.Single(rig.Log.Problems));
        });

    /// <summary>
    /// The last id can be used up in two ways: the sequence already stands on it, or the sequence
    /// is one below it and a stray file bears it. Failing is the only choice left, since any
    /// further id would be taken or out of range.
    /// </summary>
    [Theory]
    [InlineData(999_999_999_999_999, null)]
    [InlineData(999_999_999_999_998, "n.999999999999999.dat")]
    public void With_every_node_id_taken_a_new_node_stops_the_game_and_changes_nothing(long sequence, string? stray) =>
        Fresh.Run(() =>
        {
            var folder = new SaveFolder(Rig.Start().DataFolder);
            folder.Create("0123456789abcdefghijklmnopqrstuv");
            folder.Write("db.dat", DatabaseRecord.Replace("101,", sequence + ","));
            if (stray != null)
            {
                folder.Write(stray, NodeRecord);
            }

            using var save = WithoutWriter();
            // "fresh" needs an id as soon as it gets a child, so asking for "value" is what
            // throws, not asking for "fresh".
            var fault = Assert.Throws<SaveFaultException>(() => save["fresh"]["value"]);
            Assert.Equal("the save has no node id left: every one up to 999999999999999 is taken", fault.Message);
            // The failed step leaves no trace: "fresh" is no parent, and the sequence has not
            // moved on to the id that the stray file bears.
            Assert.Equal((NodeType.Undefined, 0L), (save["fresh"].NodeType, save["fresh"].NodeId));
            Assert.Equal(sequence, save.Database.NodeIdSeq);
            save.Flush();
            string[] files = stray == null ? ["db.dat", "dbp.dat"] : ["db.dat", "dbp.dat", stray];
            Assert.Equal(files, folder.Names);
        });

    /// <summary>
    /// A damaged password is salvaged if what remains of it still opens the records. Otherwise the
    /// records are moved aside and a new save begins, so a password file found again later could
    /// still open them.
    /// </summary>
    [Theory]
    [InlineData("cut by one byte", true)]
    [InlineData("cut by a block", true)]
    [InlineData("with its first block garbled", false)]
    [InlineData("not Base64!", false)]
    [InlineData("blank", false)]
    [InlineData("missing", false)]
    [InlineData("another save's, whole", false)]
    [InlineData("another save's, cut by one byte", false)]
    [InlineData("another save's, cut by one byte, beside no db.dat", false)]
    [InlineData("cut by one byte, beside no db.dat", false)]
    public void A_password_file_that_does_not_open_the_records_never_costs_them(string damage, bool isSalvaged) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var folder = StoreTwoNodes(rig);
            var password = folder.Password;
            var isAnother = damage.StartsWith("another save's", StringComparison.Ordinal);
            var text = isAnother ? AnotherSavesPasswordFile(rig) : File.ReadAllText(folder["dbp.dat"]);
            if (damage.EndsWith("beside no db.dat", StringComparison.Ordinal))
            {
                File.Delete(folder["db.dat"]);
            }

            // Taken after db.dat may have gone and before the password file is spoiled, so it
            // holds exactly the records that the opening meets.
            var records = folder.Names.Where(name => name != "dbp.dat").ToDictionary(name => name, folder.Bytes);
            // The first case matches part of the text, so it takes four rows, with either save's
            // password and with or without db.dat. Replacing the first four Base64 characters
            // changes three bytes and leaves the text decodable. The last case is "missing".
            Action spoil = damage switch
            {
                _ when damage.Contains("cut by one byte") => () => File.WriteAllText(folder["dbp.dat"], text[..^1]),
                "cut by a block" => () => File.WriteAllText(folder["dbp.dat"], text[..44]),
                "with its first block garbled" => () => File.WriteAllText(folder["dbp.dat"], "AAAA" + text[4..]),
                "not Base64!" => () => File.WriteAllText(folder["dbp.dat"], damage),
                "blank" => () => File.WriteAllText(folder["dbp.dat"], " \n"),
                "another save's, whole" => () => File.WriteAllText(folder["dbp.dat"], text),
                _ => () => File.Delete(folder["dbp.dat"]),
            };
            spoil();

            // A salvage loses nothing: the values are there, the whole password is back in the
            // file, and the log holds a warning but no problem.
            if (isSalvaged)
            {
                Assert.Equal(1, SaveGame.Default["a"]["value"].IntValue);
                Assert.Equal(password, folder.Password);
                Assert.Contains("dbp.dat is damaged, and its password", Assert.Single(rig.Log.Warnings));
                Assert.Empty(rig.Log.Problems);
                return;
            }

            // Kept as they were, beside a new and empty save.
            Assert.Empty(SaveGame.Default);
            var aside = Assert.Single(Directory.GetDirectories(folder.Path));
            Assert.All(records, record => Assert.Equal(record.Value, File.ReadAllBytes($"{aside}/{record.Key}")));
            Assert.Equal(damage != "missing", File.Exists($"{aside}/dbp.dat"));
            Assert.NotEqual(password, folder.Password);
            // Told in a line that names the file, with the reason after it: no trace, which is for the game's faults.
            const string damagedFile = "The password file SaveGame/FileSplit/db.0/dbp.dat is damaged: ";
            // A blank file and another save's whole file are not called damaged: the first has
            // nothing to decode, and the second is sound but opens none of these records.
            var isDamaged = damage is "not Base64!" or "with its first block garbled" || damage.Contains("cut");
            Assert.Empty(rig.Log.Exceptions);
            var keptIn = $"kept as they are in SaveGame/FileSplit/db.0/{Path.GetFileName(aside)}";
            string[] opensNone = ["The password in SaveGame/FileSplit/db.0/dbp.dat opens none of the records"];
            // The row without db.dat compares the whole text, because this save's own password,
            // though cut, still opens the node records; what is lost there is the database record.
            // Another save's password opens nothing with or without db.dat, so its rows fall to
            // the other branch.
            string[] errors = damage == "cut by one byte, beside no db.dat"
                ? ["The database record SaveGame/FileSplit/db.0/db.dat is missing, and the node records beside it lead "
                    + "nowhere", $"The records are {keptIn}"]
                : [.. isAnother ? opensNone : [], "Get DB Pass Error -> Delete database and re-create",
                    $"The records that the lost password opened are {keptIn}"];
            // The reason after the colon differs with the damage, so a line that starts as
            // expected is cut back to that start before the comparison.
            Assert.Equal(
                [.. isDamaged ? [damagedFile] : Array.Empty<string>(), .. errors],
                rig.Log.Errors.Select(line => line.StartsWith(damagedFile, StringComparison.Ordinal) ? damagedFile : line));
        });

    /// <summary>
    /// Each loss needs a folder of its own: both saves number their nodes from 101, so one shared
    /// folder would let the second n.101.dat replace the first.
    /// </summary>
    [Fact]
    public void A_second_loss_of_the_password_keeps_its_records_apart_from_the_first() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = StoreTwoNodes(rig);
        File.Delete(folder["dbp.dat"]);
        using (var save = WithWriter())
        {
            // This save begins empty, so "c" gets id 101, as "a" did before it.
            save["c"]["value"].IntValue = 3;
        }

        File.Delete(folder["dbp.dat"]);
        using var reopened = WithoutWriter();

        // Sorting by name is expected to put the older folder first, so the names have to sort in
        // the order they were made.
        var asides = Directory.GetDirectories(folder.Path).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(2, asides.Count);
        var kept = asides.Select(aside => Directory.GetFiles(aside).Select(Path.GetFileName).Order()).ToList();
        // The first folder has the records of "a" and "b", the second that of "c". Neither has a
        // dbp.dat, which was deleted before each opening.
        Assert.Equal(["db.dat", "n.101.dat", "n.102.dat"], kept[0]);
        Assert.Equal(["db.dat", "n.101.dat"], kept[1]);
    });

    /// <summary>
    /// A file that cannot be read may be whole, so it is not treated as damaged: the load stops and
    /// names it. The body runs as a task of its own because a blocked read would otherwise hold the
    /// test's thread, and the time limit could never take effect.
    /// </summary>
    [Theory]
    [InlineData("dbp.dat", "pipe", "is a named pipe, not a regular file")]
    [InlineData("db.dat", "folder", "is a folder, not a file")]
    [InlineData("db.dat", "endless device", "is a device, not a file")]
    [InlineData("n.101.dat", "locked", "fails to read: ")]
    [InlineData("n.102.dat", "too large", "is larger than 16 MiB")]
    public async Task A_file_that_cannot_be_read_stops_the_load_with_its_name_and_costs_nothing(
        string name, string what, string why) => await Task.Run(() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = StoreTwoNodes(rig);
        var names = folder.Names;
        var path = folder[name];
        File.Move(path, path + ".kept");
        using (Strange.Put(path, what, original: path + ".kept"))
        {
            // Both nodes are read, so that the row for n.102.dat reaches its file too.
            var fault = Assert.Throws<SaveFaultException>(() =>
                _ = SaveGame.Default["a"]["value"].IntValue + SaveGame.Default["b"]["value"].IntValue);
            Assert.StartsWith($"the save cannot be read: SaveGame/FileSplit/db.0/{name} {why}", fault.Message);
            Assert.DoesNotContain(rig.DataFolder, fault.Message);
            // The load may neither remove nor move what stands at the path. Path.Exists is also
            // true of a folder.
            Assert.True(Path.Exists(path));
        }

        File.Move(path + ".kept", path, overwrite: true);
        Assert.Equal(names, folder.Names);
        // The same SaveGame.Default reads both values once the file is back, so the failure was
        // not kept as an empty node.
        Assert.Equal((1, 2), (SaveGame.Default["a"]["value"].IntValue, SaveGame.Default["b"]["value"].IntValue));
        Assert.Empty(rig.Log.Problems);

        // A pipe opened for reading would hold the load up until something wrote to it: the row fails instead.
    })).WaitAsync(TimeSpan.FromSeconds(30));

    /// <summary>
    /// Assert.Throws accepts only the exact type, so an AggregateException from the parallel work
    /// would fail the test.
    /// </summary>
    [Fact]
    public void A_record_that_cannot_be_read_comes_out_of_the_parallel_preload_as_itself() => Fresh.Run(() =>
    {
        var folder = StoreTwoNodes(Rig.Start());
        File.Delete(folder["n.102.dat"]);
        Directory.CreateDirectory(folder["n.102.dat"]);

        var fault = Assert.Throws<SaveFaultException>(SaveGame.Default.InitializeAllChild);
        Assert.EndsWith("n.102.dat is a folder, not a file", fault.Message);
    });

    /// <summary>
    /// One record that cannot be written must neither hold up the others nor be forgotten, and a
    /// file that a stored record still leads to must outlive its deletion in the tree.
    /// </summary>
    [Fact]
    public void An_unwritable_record_waits_for_the_pause_while_the_others_are_stored() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = StoreTwoNodes(rig);
        using var save = WithoutWriter();
        // "inner" gets id 103 and a file of its own, the one whose removal has to wait below.
        save["a"]["inner"]["value"].IntValue = 1;
        save.Flush();

        folder.Block("n.101.dat");
        save["a"]["inner"].Delete();
        save["b"]["value"].IntValue = 77;
        save.Flush();
        // The second flush adds no second line to the log, and the change is still waiting
        // afterwards.
        save.Flush();
        Assert.Single(rig.Log.Problems);
        Assert.Contains("77", folder.Read("n.102.dat"));
        Assert.True(save.Database.HasChangesNeedWriteToStorage());
        Assert.Contains("n.103.dat", folder.Names); // The stored record of "a" still leads to it.

        folder.Unblock("n.101.dat");
        // With the file free again, pausing stores the record of "a" without "inner", and only
        // then may n.103.dat go.
        GameLoop.SetPaused(true);
        Assert.DoesNotContain("inner", folder.Read("n.101.dat"));
        Assert.Equal(["db.dat", "dbp.dat", "n.101.dat", "n.102.dat"], folder.Names);
    });

    /// <summary>
    /// If n.101.dat named 103 while the stored sequence was still 102, a crash at that point could
    /// lead the next start to give 103 to another node. So db.dat has to be written first.
    /// </summary>
    [Fact]
    public void No_node_id_reaches_the_disk_before_the_sequence_that_covers_it() => Fresh.Run(() =>
    {
        var folder = StoreTwoNodes(Rig.Start());
        using var save = WithoutWriter();
        folder.Block("db.dat");
        save["a"]["inner"]["value"].IntValue = 1;
        save.Flush();
        // The check covers the text of the record and the file names at once: no entry for 103 and
        // no n.103.dat.
        Assert.DoesNotContain("103", folder.Read("n.101.dat") + string.Concat(folder.Names));

        folder.Unblock("db.dat");
        save.Flush();
        Assert.All([folder.Read("db.dat"), folder.Read("n.101.dat")], record => Assert.Contains("103", record));
        Assert.Contains("n.103.dat", folder.Names);
    });

    [Fact]
    public void A_failed_export_is_logged_on_the_main_thread_without_holding_up_its_callbacks() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = StoreTwoNodes(rig);
        using var save = WithoutWriter();
        // No other open of this file succeeds while this one lasts, so the flush cannot read it.
        using var locked = File.Open(folder["n.101.dat"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        // "a" is marked without its record having been loaded, so the flush has to read n.101.dat
        // before it can write it, and fails there.
        save.Service.SetNodeChanged(save["a"]);
        save["b"]["value"].IntValue = 77;

        // The flush runs while a callback runs on the main thread, so its report has to wait for that callback.
        var flush = new Thread(save.Flush);
        var treeWasFree = false;
        // The callback keeps the main thread busy while the flush runs on its own thread. It waits
        // until the 77 of "b" is on disk, then checks that the tree can be asked without blocking
        // and that nothing has been logged yet.
        ZodaruDo.RunActionDelayUnscaledTime(() =>
        {
            flush.Start();
            Await(() => folder.Read("n.102.dat").Contains("77"));
            treeWasFree = !save.Database.HasChangesNeedWriteToStorage() && rig.Log.Problems.Count == 0;
        }, 0.01f);
        rig.Frames(3);
        // The order matters: the frames before run the callback, Join waits for the flush to end,
        // and the frames after let the main thread log what was held back.
        flush.Join();
        rig.Frames();
        Assert.True(treeWasFree);
        Assert.Equal(
            ["A record is left as it was: the save cannot be read: SaveGame/FileSplit/db.0/n.101.dat fails to read: "
                + "The process cannot access the file 'n.101.dat' because it is being used by another process."],
            rig.Log.Problems);
        Assert.Empty(rig.Log.Exceptions);
    });

    /// <summary>
    /// "a" has never had a child and so has no id. The two backends spell the load message
    /// differently and share the other. Record.Exception gives null if nothing is thrown, which
    /// fails the comparison instead of the test's own code.
    /// </summary>
    [Theory]
    [InlineData("FileSplit", "Không thể load dataJson cho node không có nodeId")]
    [InlineData("FileMerge", "Không thể load datajson cho node không có nodeId")]
    public void A_node_without_an_id_has_no_record_to_load_or_mark(string backend, string message) => Fresh.Run(() =>
    {
        Rig.Start();
        using var save = WithWriter(backend);
        Assert.Equal(message, Record.Exception(() => save.Service.LoadNodeDataJson(save["a"]))?.Message);
        Assert.Equal(
            "Không thể set changed cho node không có nodeId",
            Record.Exception(() => save.Service.SetNodeChanged(save["a"]))?.Message);
    });

    /// <summary>The text of a sound password file for database "0" of another data folder.</summary>
    private static string AnotherSavesPasswordFile(Rig rig)
    {
        // This folder lies beside the save under test, not in it, so the checks on the save's
        // folder do not see it.
        var another = new SaveFolder(Path.Combine(rig.DataFolder, "another"));
        another.Create("abcdefghijklmnopqrstuvwxyz012345");
        return File.ReadAllText(another["dbp.dat"]);
    }

    /// <summary>Leaves "a" with id 101 and "b" with id 102 on disk.</summary>
    private static SaveFolder StoreTwoNodes(Rig rig)
    {
        // The ids follow the order in which the nodes get their first child. Disposing the save on
        // return stores both, so the files are there when the caller gets the folder.
        using var save = WithWriter();
        save["a"]["value"].IntValue = 1;
        save["b"]["value"].IntValue = 2;
        return new SaveFolder(rig.DataFolder);
    }
}
