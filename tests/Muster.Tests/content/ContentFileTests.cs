/*
 * Checks how JSON content becomes objects, and what is told when it cannot. Read parses a text
 * under the name yard.json and converts it to Yard, whose members cover the cases: a plain field,
 * a required property, optional ones, a dictionary, and a list of an abstract type. One test
 * compares the values read; the other compares only the start of each message.
 */
using Muster.Content;

namespace Muster.Tests.Content;

public class ContentFileTests
{
    /// <summary>
    /// Files write these names in camel case, so FarRight is read from "farRight".
    /// </summary>
    private enum Side
    {
        Left,
        FarRight,
    }

    [Fact]
    public void A_file_is_read_into_records_lists_and_derived_types() => Fresh.Run(() =>
    {
        // The comment and the trailing commas are there on purpose: a content file may have both.
        var yard = Read("""
            { "name": "yard", // a comment
              "tint": "#FF000080", "corner": [1, 2, 3], "prices": { "gate": 2.5 },
              "things": [{ "kind": "gate", "side": "farRight", "width": 4 }, { "kind": "gate", "side": "left" },], }
            """);

        Assert.Equal(("yard", new Vector3(1, 2, 3), 2.5f), (yard.Name, yard.corner, yard.Prices["gate"]));
        // The last pair of digits is the alpha: hexadecimal 80 is 128 of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), yard.Tint);
        // Records compare by value, and the second gate, which gives no width, gets the default of
        // 2.
        Assert.Equal([new Gate(Side.FarRight, 4), new Gate(Side.Left, 2)], yard.Things);
    });

    /// <summary>
    /// Since only the start is compared, a case may stop before a list of names that can grow. The
    /// number 1e99 is well-formed JSON but too large for a float.
    /// </summary>
    [Theory]
    [InlineData("""[]""", "at the top: expected an object, found []")]
    [InlineData("""{}""", "at the top: expected a \"name\"")]
    [InlineData("""{ "name": null }""", "name: expected a text, found null")]
    [InlineData("""{ "name": "a", "name": "b" }""", "name: expected this name only once")]
    [InlineData("""{ "nmae": "a" }""", "nmae: expected one of the names \"name\", ")]
    [InlineData("""{ "name": "a", "tint": "red" }""", "tint: expected a colour like \"#2F8CFF\", found \"red\"")]
    [InlineData("""{ "name": "a", "corner": [1, 2] }""", "corner: expected a list of 3 numbers, found [1, 2]")]
    [InlineData("""{ "name": "a", "prices": { "b": 1e99 } }""", "prices.b: expected a number, found 1e99")]
    [InlineData("""{ "name": "a", "things": [{ "kind": "pit" }] }""", "things[0].kind: expected one of \"gate\"")]
    [InlineData(
        """{ "name": "a", "things": [{ "kind": "gate", "side": 1 }] }""",
        "things[0].side: expected one of \"left\", \"farRight\", found 1")]
    [InlineData(
        """{ "name": "a", "things": [{ "kind": "gate", "side": "left", "width": 0 }] }""",
        "things[0]: expected a width above 0")]
    [InlineData("{\n  \"name\" \"a\" }", "line 2, column 10: expected well-formed JSON")]
    public void A_mistake_is_told_with_its_file_its_entry_and_what_was_expected(string json, string told) =>
        Fresh.Run(() => Assert.StartsWith(
            "yard.json, " + told, Assert.Throws<ContentException>(() => Read(json)).Message));

    private static Yard Read(string json) => ContentFile.Parse("yard.json", json).As<Yard>();

    private abstract record Thing;

    /// <summary>
    /// Chosen by "kind": "gate", the type's name in camel case.
    /// </summary>
    private sealed record Gate(Side Side, int Width = 2) : Thing
    {
        /// <summary>
        /// Checks the width while the record is constructed. The exception's text becomes the end
        /// of the message, after "expected", so it has to name what is wanted: "things[0]: expected
        /// a width above 0".
        /// </summary>
        public int Width { get; } = Width > 0 ? Width : throw new ArgumentException("a width above 0");
    }

    private sealed class Yard
    {
        /// <summary>
        /// A public field is filled like a property, and keeps its initial value when the file
        /// leaves it out.
        /// </summary>
        public Vector3 corner = Vector3.Zero;

        /// <summary>
        /// Being required is what makes an empty object fail with "expected a "name"".
        /// </summary>
        public required string Name { get; init; }

        public Color? Tint { get; init; }

        public Dictionary<string, float> Prices { get; init; } = [];

        public IReadOnlyList<Thing> Things { get; init; } = [];
    }
}
