using System.Text.RegularExpressions;

namespace Muster.Engine;

/// <summary>A stretch of a label's text in one colour (null: the label's own), or one sprite in the line.</summary>
public readonly record struct TextRun(string Text, Color? Color = null, Sprite? Sprite = null);

/// <summary>Reads the colour and sprite tags of a label's text. Any other tag is ordinary text.</summary>
public static partial class Markup
{
    /// <summary>The resource folder in which a sprite tag's name is looked up.</summary>
    public const string SpriteFolder = "Text Sprites/";

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color?>([null]);
        var start = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            AddText(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["color"].Success)
            {
                colors.Push(ColorOf(tag.Groups["color"].Value) ?? colors.Peek());
            }
            else if (tag.Groups["sprite"].Success)
            {
                if (Resources.Load<Sprite>(SpriteFolder + tag.Groups["sprite"].Value) is { } sprite)
                {
                    runs.Add(new TextRun("", Sprite: sprite));
                }
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        AddText(text.Length);
        return runs;

        void AddText(int end)
        {
            if (end > start)
            {
                runs.Add(new TextRun(text[start..end], colors.Peek()));
            }
        }
    }

    private static Color? ColorOf(string name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF4D5E),
        "green" => Color.Hex(0x2FB84C),
        "blue" => Color.Hex(0x2F8CFF),
        "yellow" => Color.Hex(0xFFC928),
        _ => Color.TryParse(name, out var color) ? color : null,
    };

    [GeneratedRegex("""<color=(?<color>[^<>]+)>|</color>|<sprite="(?<sprite>[^"]*)"[^>]*>""")]
    private static partial Regex Tags();
}
