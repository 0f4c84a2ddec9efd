/*
 * Turns the text of a record into a JSON node tree by recursive descent. Parse makes one parser
 * per text, and the private readers share its position, each moving it past what it has consumed.
 * ReadValue picks a reader by the next character, and objects and arrays call back into it through
 * ReadList with a greater depth. Malformed input ends the whole parse with an exception, so no
 * partial tree is returned.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Zirudi.SaveGameSystem.Core;

/// <summary>Parses a stored record. Unlike strict JSON, it takes any invariant number, such as +5 or .5.</summary>
public sealed class RecordParser
{
    /// <summary>
    /// Bounds the recursion, so that deep nesting ends in a FormatException and not in a stack
    /// overflow. The outermost value has depth 0, so 64 nested containers pass and a 65th throws.
    /// </summary>
    private const int MaxDepth = 64;
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>From here on the 15 printed digits of a double no longer hold every whole number.</summary>
    private const double ExactBelow = 1e15;

    private readonly string text;
    private int position;

    private RecordParser(string text) => this.text = text;

    /// <summary>
    /// Throws at the end of the text, so a reader that may rightly stop there has to test the
    /// position first.
    /// </summary>
    private char Next => position < text.Length ? text[position] : throw Malformed();

    /// <summary>Gives null for no text, and throws a <see cref="FormatException"/> for what is not JSON.</summary>
    /// <remarks>A byte-order mark at the start, which some editors write before UTF-8 text, is passed over.</remarks>
    public static JsonNode? Parse(string? text)
    {
        text = text?.StartsWith(ByteOrderMark) == true ? text[1..] : text;
        // Text made of blanks is not caught here: it goes on to ReadValue and throws.
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var parser = new RecordParser(text);
        var json = parser.ReadValue(depth: 0);
        parser.SkipBlanks();
        // Anything but blanks after the value is an error, as in "{} x".
        return parser.position == text.Length ? json : throw parser.Malformed();
    }

    private JsonNode? ReadValue(int depth)
    {
        SkipBlanks();
        return Next switch
        {
            '{' or '[' when depth == MaxDepth => throw Malformed(),
            '{' => ReadObject(depth + 1),
            '[' => ReadArray(depth + 1),
            '"' => ReadString(),
            _ => ReadToken(),
        };
    }

    private JsonObject ReadObject(int depth)
    {
        var members = new JsonObject();
        ReadList('{', '}', () =>
        {
            var key = ReadString();
            Expect(':');
            // The indexer replaces, so of two members with the same key the later one wins:
            // {"a":1,"a":2} gives 2.
            members[key] = ReadValue(depth);
        });
        return members;
    }

    private JsonArray ReadArray(int depth)
    {
        var items = new JsonArray();
        ReadList('[', ']', () => items.Add(ReadValue(depth)));
        return items;
    }

    private void ReadList(char open, char close, Action readItem)
    {
        Expect(open);
        if (Accept(close))
        {
            return;
        }

        do
        {
            // An item must follow each comma. In "[1,]" the reader finds an empty token before the
            // bracket, which is no number, and throws.
            readItem();
        }
        while (Accept(','));
        Expect(close);
    }

    private string ReadString()
    {
        // Blanks are skipped before the opening quote alone. After it Take reads character by
        // character, so blanks inside the string are kept and a missing closing quote throws at
        // the end of the text.
        Expect('"');
        var content = new StringBuilder();
        for (var character = Take(); character != '"'; character = Take())
        {
            content.Append(character == '\\' ? ReadEscape() : character);
        }

        return content.ToString();
    }

    private char ReadEscape() => Take() switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => (char)ushort.Parse([Take(), Take(), Take(), Take()], NumberStyles.AllowHexSpecifier),
        _ => throw Malformed(),
    };

    private JsonNode? ReadToken()
    {
        var start = position;
        while (position < text.Length && (char.IsAsciiLetterOrDigit(Next) || Next is '+' or '-' or '.'))
        {
            position++;
        }

        // The three words must match in case. An empty token, left by a character that can start
        // no value, falls through to ToNumber and throws there.
        return text.AsSpan(start..position) switch
        {
            "null" => null,
            "true" => true,
            "false" => false,
            var token => ToNumber(token),
        };
    }

    private JsonNode ToNumber(ReadOnlySpan<char> token)
    {
        if (!double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            throw Malformed();
        }

        // 9007199254740993 is kept as a long, since as a double it would become 9007199254740992.
        // A large number with a fraction or an exponent, such as 1e20, does not parse as a long
        // and stays a double.
        return Math.Abs(number) >= ExactBelow && long.TryParse(token, CultureInfo.InvariantCulture, out var whole)
            ? JsonValue.Create(whole)
            : JsonValue.Create(number);
    }

    private char Take()
    {
        var character = Next;
        position++;
        return character;
    }

    private bool Accept(char expected)
    {
        // The blanks stay skipped even when the answer is false, which does no harm as they mean
        // nothing between tokens.
        SkipBlanks();
        if (Next != expected)
        {
            return false;
        }

        position++;
        return true;
    }

    private void Expect(char expected)
    {
        if (!Accept(expected))
        {
            throw Malformed();
        }
    }

    private void SkipBlanks()
    {
        while (position < text.Length && char.IsWhiteSpace(Next))
        {
            position++;
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it serve in expressions. The
    /// position counts from 0, after any byte-order mark has been removed.
    /// </summary>
    private FormatException Malformed() => new($"The save record is not valid JSON at character {position}.");
}
