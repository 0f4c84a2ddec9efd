/*
 * Pins the JSON text of a save record in both directions. Values are set on an in-memory database,
 * printed, imported into a second one and printed again, so writer and reader are held to the same
 * form. Other tests feed the reader text that this writer would not produce, to separate what is
 * tolerated, what falls back to a default and what is refused. The last test follows a node from
 * unloaded to imported and checks which records are marked as changed.
 */
using Zirudi.SaveGameSystem;
using Zirudi.SaveGameSystem.Core;

namespace Muster.Tests.Save;

public class RecordTests
{
    /// <summary>
    /// Floats are written as doubles with 15 significant digits, so 0.1f becomes 0.100000001490116
    /// and still reads back as the same float. NaN and the infinities are quoted because JSON has
    /// no literal for them. Decimals are quoted too and keep their scale, as in 12.50. Only quotes,
    /// backslashes and control characters below U+0020 are escaped; other characters go out as they
    /// are.
    /// </summary>
    public static TheoryData<object?, string> Entries => new()
    {
        { "a\"\\/\b\f\n\r\t\u001f", """{"nType":10,"val":"a\"\\/\b\f\n\r\t\u001F"}""" },
        { "Đã <b>&'+ 😀\u007f\u2028", "{\"nType\":10,\"val\":\"Đã <b>&'+ 😀\u007f\u2028\"}" },
        { null, """{"nType":10,"val":null}""" },
        { int.MinValue, """{"nType":20,"val":-2147483648}""" },
        { true, """{"nType":50,"val":1}""" },
        { 0.1f, """{"nType":21,"val":0.100000001490116}""" },
        { float.MaxValue, """{"nType":21,"val":3.40282346638529E+38}""" },
        { float.Epsilon, """{"nType":21,"val":1.40129846432482E-45}""" },
        { float.NaN, """{"nType":21,"val":"NaN"}""" },
        { float.NegativeInfinity, """{"nType":21,"val":"-Infinity"}""" },
        { 999_999_999_999_999, """{"nType":22,"val":999999999999999}""" },
        { long.MaxValue - 1, """{"nType":22,"val":9223372036854775806}""" },
        { 12.50m, """{"nType":23,"val":"12.50"}""" },
        { -0.0000000001m, """{"nType":23,"val":"-0.0000000001"}""" },
    };

    [Theory]
    [MemberData(nameof(Entries), DisableDiscoveryEnumeration = true)]
    public void A_value_is_written_in_its_exact_form_and_read_back(object? value, string entry)
    {
        var db = new MemoryStorage().Database;
        // The value's runtime type decides nType, for example 20 for int and 22 for long; null is
        // stored as a String node.
        NodeValue.Set(db["v"], value);
        // A fresh database prints its two default counters, 100 and -1; a plain value takes no
        // node id, so the first stays at 100.
        var record = $$$"""{"nIdSeq":100,"cSeq":-1,"childs":{"v":{{{entry}}}}}""";
        Assert.Equal(record, db.ToJson());

        var copy = Imported(record);
        Assert.Equal(value, NodeValue.Get(copy["v"]));
        Assert.Equal(record, copy.ToJson());
    }

    /// <summary>
    /// Numbers are fitted to the declared type: -2.9 as an int is cut to -2, and +.5E1 is read as
    /// 5. A decimal with an exponent or a thousands separator is not understood and becomes 0.
    /// Without nType the value is dropped but nId is kept, and an entry that is no object turns
    /// into an empty node.
    /// </summary>
    [Theory]
    [InlineData("""{"nType":20,"val":-2.9}""", """{"nType":20,"val":-2}""")]
    [InlineData(""" { "val" : +.5E1 , "nType" : 22 } """, """{"nType":22,"val":5}""")]
    [InlineData("""{"nType":22,"val":1E+15}""", """{"nType":22,"val":1000000000000000}""")]
    [InlineData("""{"nType":10,"val":"\u00e9\/"}""", """{"nType":10,"val":"é/"}""")]
    [InlineData("""{"nType":10,"val":1.5}""", """{"nType":10,"val":"1.5"}""")]
    [InlineData("""{"nType":23,"val":"1E+3"}""", """{"nType":23,"val":"0"}""")]
    [InlineData("""{"nType":23,"val":"1,000"}""", """{"nType":23,"val":"0"}""")]
    [InlineData("""{"nId":7,"val":1,"more":[true,{}]}""", """{"nType":0,"nId":7}""")]
    [InlineData("5", """{"nType":0}""")]
    public void An_entry_from_another_writer_is_understood(string entry, string rewritten) => Assert.Equal(
        $$$"""{"nIdSeq":100,"cSeq":-1,"childs":{"v":{{{rewritten}}}}}""",
        Imported($$$"""{"childs":{"v":{{{entry}}}}}""").ToJson());

    /// <summary>
    /// A record that is no object gives the defaults throughout, and a childs that is no object
    /// counts as no children; neither throws.
    /// </summary>
    [Theory]
    [InlineData(null, 100, -1)]
    [InlineData("null", 100, -1)]
    [InlineData("[]", 100, -1)]
    [InlineData("""{"cSeq":5}""", 100, 5)]
    [InlineData("""{"nIdSeq":140,"childs":3}""", 140, -1)]
    public void What_a_record_leaves_out_takes_its_default(string? record, long nodeIdSeq, long childKeySeq)
    {
        var db = Imported(record);
        Assert.Equal((nodeIdSeq, childKeySeq, 0), (db.NodeIdSeq, db.ChildKeySeq, db.ChildCount));
    }

    /// <summary>
    /// Both texts are parsed and printed again, so the leading mark is the only difference between
    /// the two sides.
    /// </summary>
    [Theory]
    [InlineData("""{"nIdSeq":140,"cSeq":2,"childs":{"v":{"nType":10,"val":"\uFEFF"}}}""")]
    [InlineData("")]
    public void A_byte_order_mark_before_a_record_is_passed_over(string record) => Assert.Equal(
        RecordPrinter.Print(RecordParser.Parse(record)),
        RecordPrinter.Print(RecordParser.Parse("\uFEFF" + record)));

    [Fact]
    public void A_record_that_is_cut_short_or_malformed_is_refused()
    {
        const string record = """{"cSeq":-1,"childs":{"a\u0001":{"nType":10,"val":null}}}""";
        // The 100,000 open brackets check nesting depth: the parser must refuse them with a
        // FormatException, as a stack overflow cannot be caught and would end the test process.
        string[] malformed = [record + "}", """{"a":oops}""", """{"a":1,}""", """{"\uZZZZ":1}""", new('[', 100_000)];
        // Lengths run from 1 to Length - 1, so each proper prefix except the empty one is tried.
        var cutShort = Enumerable.Range(1, record.Length - 1).Select(length => record[..length]);
        Assert.All(cutShort.Concat(malformed), text => Assert.Throws<FormatException>(() => RecordParser.Parse(text)));
    }

    [Fact]
    public void Only_what_is_unloaded_can_be_imported_and_exporting_it_gives_the_stored_record() => Fresh.Run(() =>
    {
        const string stored = """{"childs":{"a":{"nType":1,"nId":101}}}""";
        var rig = Rig.Start();
        var storage = new MemoryStorage(stored) { NodeRecords = { [101] = """{"cSeq":5}""" } };
        // Before loading, ToJson returns the stored text untouched, without the default counters
        // that a loaded database would print.
        Assert.Equal(stored, storage.Database.ToJson());
        var a = storage.Database["a"];
        Assert.Equal("""{"cSeq":5}""", a.ToJson());

        // The import replaces the stored record and does not merge with it: the cSeq of 5 is gone
        // from the later output, which shows the default -1.
        a.FromJson("""{"childs":{"z":{},"b":{"nType":1,"val":1},"odd":{"nType":99}}}""");
        Assert.Equal("101 db", storage.TakeMarks());
        // The node is loaded by now, so this import is turned down: it marks nothing, and the
        // children from the first one remain.
        a.FromJson("{}");
        Assert.Equal("", storage.TakeMarks());
        Assert.Equal("""{"cSeq":-1,"childs":{"z":{"nType":0},"b":{"nType":1},"odd":{"nType":99}}}""", a.ToJson());

        Assert.Equal(["Chưa initialize, to json sẽ lấy từ disk"], rig.Log.Warnings);
        Assert.Equal(["NodeId: 101", "Key: a"], rig.Log.Infos);
        string[] errors =
        [
            "Chưa initialized, to json sẽ lấy từ disk",
            "Chưa code cho value type này",
            "Do thời gian có hạn nên tính năng này hiện tại chỉ ở mức dùng để init",
            "Chưa code cho value type này: 99",
        ];
        Assert.Equal(errors, rig.Log.Errors);
    });

    /// <summary>
    /// Import works only on a node that is not loaded yet, which is why each call takes a new
    /// storage and reads nothing from it first.
    /// </summary>
    private static Database Imported(string? record)
    {
        var db = new MemoryStorage().Database;
        db.FromJson(record);
        return db;
    }
}
