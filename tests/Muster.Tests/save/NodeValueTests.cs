/*
 * Pins how a node's stored value converts when it is read as another type. The number tests build
 * a node from a raw stored entry through Stored and run the five getters of NumberReads over it,
 * while the text and date tests set one node again and again and read it after each change. A read
 * has three possible ends: a converted value, the caller's default, or an exception with a fixed
 * message.
 */
using System.Globalization;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Save;

public class NodeValueTests
{
    private const string NotString = "Node value is not string";

    // Each row reads one stored entry as int, float, long, decimal and bool, with 7 or true as the default.
    [Theory]
    [InlineData("""{"nType":0}""", "7 7 7 7 True")]
    [InlineData("""{"nType":20,"val":-3}""", "-3 -3 -3 -3 True")]
    [InlineData("""{"nType":50,"val":0}""", "0 0 0 0 False")]
    [InlineData("""{"nType":21,"val":-2.9}""", "-2 -2.9 -2 -2.9 True")]
    [InlineData("""{"nType":21,"val":0.5}""", "0 0.5 0 0.5 False")]
    [InlineData("""{"nType":22,"val":4294967301}""", "5 4.2949673E+09 4294967301 4294967301 True")]
    [InlineData("""{"nType":22,"val":4294967296}""", "0 4.2949673E+09 4294967296 4294967296 True")]
    [InlineData("""{"nType":23,"val":"0.50"}""", "0 0.5 0 0.50 False")]
    [InlineData("""{"nType":23,"val":"3000000000.5"}""", "overflow 3E+09 3000000000 3000000000.5 overflow")]
    public void Numbers_convert_among_themselves(string entry, string expected)
    {
        // An integer read of a long wraps: 4294967301 is 2^32 + 5 and gives 5. Its bool read does
        // not go through int, since 2^32 gives int 0 yet True. Fractions are cut before the bool
        // test, so 0.5 is False, and a decimal too large for int overflows as a bool too.
        var reads = NumberReads(Stored(entry)).Select(read =>
        {
            // Caught per read, so that an overflow in one column still leaves the other four to be
            // compared.
            try
            {
                return Convert.ToString(read(), CultureInfo.InvariantCulture);
            }
            catch (OverflowException)
            {
                return "overflow";
            }
        });
        Assert.Equal(expected, string.Join(' ', reads));
    }

    /// <summary>
    /// Even a String node holding "7" is refused, as no text is parsed into a number. A getter that
    /// returned its default instead of throwing would give a null message here and fail.
    /// </summary>
    [Theory]
    [InlineData("""{"nType":1,"nId":101}""", "Node value is not primitive")]
    [InlineData("""{"nType":10,"val":"7"}""", "Node value is not number")]
    [InlineData("""{"nType":99}""", "Not programmed for this value type yet: 99")]
    public void Other_kinds_are_never_read_as_numbers(string entry, string message) =>
        Assert.All(NumberReads(Stored(entry)), read => Assert.Equal(message, Record.Exception(read)?.Message));

    [Fact]
    public void Only_a_String_node_is_read_as_text_or_as_a_date()
    {
        var node = new MemoryStorage().Database["a"];
        Assert.Equal(("", "none"), (node.StringValue, node.GetString("none")));
        // Storing null makes this a String node that holds null, so GetString returns that null
        // and not "none", whereas GetDate falls back to its default.
        node.StringValue = null;
        Assert.Null(node.GetString("none"));
        Assert.Equal(DateTime.MaxValue, node.GetDate(DateTime.MaxValue));
        node.StringValue = "";
        Assert.Equal(DateTime.MinValue, node.DateTimeValue);
        node.StringValue = "tomorrow";
        var error = Assert.Throws<FormatException>(() => node.TimeValue);
        Assert.Equal("String was not recognized as a valid DateTime.", error.Message);
        // Setting a bool changes the node's type, and from then on the text and date getters
        // throw.
        node.BoolValue = true;
        Assert.Equal(NotString, Record.Exception(() => node.StringValue)?.Message);
        Assert.Equal(NotString, Record.Exception(() => node.DateValue)?.Message);
    }

    [Fact]
    public void Every_date_getter_reads_all_three_forms_whatever_the_culture() => Fresh.Run(() =>
    {
        var today = Rig.Start().Clock.Now.Date;
        var node = new MemoryStorage().Database["a"];
        var moment = new DateTime(2024, 3, 5, 14, 7, 9);
        var culture = CultureInfo.CurrentCulture;
        // In a .NET date format ":" stands for the culture's time separator, so a writer that used
        // the current culture would store 14.07.09 here.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { TimeSeparator = "." } };

        // The stored text ends at whole seconds, so the extra 500 ms are lost and the value reads
        // back as moment.
        node.DateTimeValue = moment.AddMilliseconds(500);
        AssertReads("05-03-2024 14:07:09", moment);
        node.DateValue = moment;
        AssertReads("05-03-2024", moment.Date);
        node.TimeValue = moment;
        // Text with a time alone takes its date from the rig's clock, hence today + 14:07:09.
        AssertReads("14:07:09", today + moment.TimeOfDay);
        // EqualsTime ignores the date and anything below a second: a year and 999 ms more still
        // match, one second more does not.
        Assert.True(node.EqualsTime(moment.AddYears(1).AddMilliseconds(999)));
        Assert.False(node.EqualsTime(moment.AddSeconds(1)));
        CultureInfo.CurrentCulture = culture;

        void AssertReads(string text, DateTime at) => Assert.Equal(
            (text, at, at.Date, at), (node.StringValue, node.DateTimeValue, node.DateValue, node.TimeValue));
    });

    /// <summary>
    /// The entry goes in as stored text, which allows kinds such as 99. With three dollar signs
    /// only triple braces interpolate, and the JSON braces stay literal.
    /// </summary>
    private static SGNode Stored(string entry) =>
        new MemoryStorage($$$"""{"childs":{"a":{{{entry}}}}}""").Database["a"];

    /// <summary>
    /// The reads are delegates so that each one throws inside the caller's own handler. Their order
    /// is the column order of the expected strings.
    /// </summary>
    private static Func<object>[] NumberReads(SGNode node) =>
    [
        () => node.GetInt(7), () => node.GetFloat(7), () => node.GetLong(7), () => node.GetDecimal(7),
        () => node.GetBool(true),
    ];
}
