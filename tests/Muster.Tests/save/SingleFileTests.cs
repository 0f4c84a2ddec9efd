/*
 * Exercises the four backends that keep a whole save in one db.dat. One test compares the exact
 * bytes each of them writes, another opens damaged files, and the last two block db.dat to see
 * that a failed write loses no change. WithoutWriter gives a save that the test flushes itself,
 * and WithWriter one whose background writer can fault. The two records and the AsObject and
 * AsList helpers build the expected contents.
 */
using System.Text;
using static Muster.Tests.Save.OpenSave;

namespace Muster.Tests.Save;

public class SingleFileTests
{
    /// <summary>
    /// The sequence stands at 102 although only node 101 is left: "gone" took 102, and deleting it
    /// does not give the id back.
    /// </summary>
    private const string DatabaseRecord = """{"nIdSeq":102,"cSeq":-1,"childs":{"a":{"nType":1,"nId":101}}}""";
    private const string NodeRecord = """{"cSeq":-1,"childs":{"b":{"nType":10,"val":"é"}}}""";

    [Theory]
    [InlineData("FileMerge")]
    [InlineData("FileMerge2")]
    [InlineData("FileMerge3")]
    [InlineData("FileMerge4")]
    public void Each_variant_packs_the_records_its_own_way(string backend) => Fresh.Run(() =>
    {
        var folder = new SaveFolder(Rig.Start().DataFolder, backend);
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        File.WriteAllText(folder["db.dat"], "");
        using (var save = WithoutWriter(backend))
        {
            save["a"]["b"].StringValue = "é";
            save["gone"]["b"].IntValue = 1;
            // Stores "gone" first, so that the delete has to remove a record already in the file.
            // Nothing flushes after the delete, so leaving the using block must store it.
            save.Flush();
            save["gone"].Delete();
        }

        // The variants differ in what is enciphered, the whole text or each record, and in the
        // container, a JSON object or a comma list. FileMerge3 encodes records as Base64 before
        // joining them, since a record has commas of its own and Base64 has none.
        var expected = backend switch
        {
            "FileMerge" => folder.CipherText(AsObject(record => record.Replace("\"", "\\\""))),
            "FileMerge2" => AsList(folder.CipherText),
            "FileMerge3" => folder.CipherText(AsList(record => Convert.ToBase64String(Encoding.UTF8.GetBytes(record)))),
            _ => AsObject(folder.CipherText),
        };
        Assert.Equal(Encoding.ASCII.GetBytes(expected), File.ReadAllBytes(folder["db.dat"]));
        Assert.Equal(["db.dat", "dbp.dat"], folder.Names);

        using var reopened = WithWriter(backend);
        Assert.Equal(
            "InitializeAllChild will use LoadNodeDataJsonNoLock, but storage service in use not implement this method",
            Record.Exception(reopened.Database.InitializeAllChild)?.Message);
    });

    /// <summary>
    /// In the second row, "db,AAAA,n.101" has three parts, so a key is left without a value; the
    /// message says that the number of elements is not even.
    /// </summary>
    [Theory]
    [InlineData("FileMerge", "db.dat", "AAAA", "block")]
    [InlineData("FileMerge2", "db.dat", "db,AAAA,n.101", "Số lượng phần tử không chẵn -> check lại")]
    [InlineData("FileMerge2", "db.dat", "db,AAAA,db,AAAA", "same key")]
    [InlineData("FileMerge3", "dbp.dat", "not Base64!", "Base-64")]
    [InlineData("FileMerge4", "db.dat", "{\"db\":", "not valid JSON")]
    public void A_damaged_file_fails_the_opening_and_is_left_alone(
        string backend, string name, string content, string message) => Fresh.Run(() =>
    {
        var folder = new SaveFolder(Rig.Start().DataFolder, backend);
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        File.WriteAllText(folder[name], content);

        Assert.Contains(message, Record.Exception(() => WithWriter(backend))?.Message);
        // A failed opening must not write an empty save over the damaged file.
        Assert.Equal(content, File.ReadAllText(folder[name]));
    });

    [Fact]
    public void A_failed_flush_throws_every_time_and_keeps_the_change_for_the_next() => Fresh.Run(() =>
    {
        var folder = new SaveFolder(Rig.Start().DataFolder, "FileMerge4");
        using var save = WithoutWriter("FileMerge4");
        save["a"].IntValue = 1;
        folder.Block("db.dat");
        Assert.NotNull(Record.Exception(save.Flush));
        // The second flush has to fail as well: a failure that counted the change as stored would
        // let this one pass quietly.
        Assert.NotNull(Record.Exception(save.Flush));

        folder.Unblock("db.dat");
        // No Flush is called after the unblocking; pausing the game is what stores the pending
        // change.
        GameLoop.SetPaused(true);
        Assert.Equal(["db.dat", "dbp.dat"], folder.Names);
    });

    [Fact]
    public void Closing_after_a_writer_fault_reports_it_stores_the_change_and_cancels_the_restart() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder, "FileMerge");
        using var save = WithWriter("FileMerge");
        // Blocked before the change is made, as otherwise the writer could store it before there
        // is anything to fail on.
        folder.Block("db.dat");
        save["a"].IntValue = 1;
        Await(() => save.Service.IsTaskUpdateToDiskFaulted);
        folder.Unblock("db.dat");

        // Closed by hand so that the results can be checked; the using declaration disposes it
        // again at the end, so a second Dispose must do no harm.
        save.Dispose();
        Assert.Equal(
            ["A pass of the writer failed, and what it had to store is tried again: "
                + "Access to the path 'SaveGame/FileMerge/db.0/db.dat' is denied."],
            rig.Log.Problems);
        Assert.Equal(["db.dat", "dbp.dat"], folder.Names);
        // Lets frames pass after the close, when a restart of the writer that was still pending
        // would show up in the log.
        rig.Frames();
        Assert.Empty(rig.Log.Infos);
    });

    private static string AsObject(Func<string, string> pack) =>
        $$"""{"db":"{{pack(DatabaseRecord)}}","n.101":"{{pack(NodeRecord)}}"}""";

    /// <summary>
    /// Keys and packed records alternate, with the database record first; the order counts because
    /// the file is compared byte for byte.
    /// </summary>
    private static string AsList(Func<string, string> pack) => $"db,{pack(DatabaseRecord)},n.101,{pack(NodeRecord)}";
}
