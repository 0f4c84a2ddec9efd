using System.Text.RegularExpressions;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>All that decides a label's pixels. The size, width and height are in pixels.</summary>
internal readonly record struct TextLook(
    string Text, bool ReadsTags, Font Font, TextStyle Style, Color Color, Align Align, bool Wraps,
    float Size, int Width, int Height)
{
    /// <summary>The label's alpha is left out, so that a fade paints nothing anew.</summary>
    public static TextLook Of(Label label, float density)
    {
        var box = Vector2.Round(label.Rect.Size * density);
        return new TextLook(
            label.Text, label.ReadsTags, label.Font, label.Style, label.Color with { A = 1 }, label.Align, label.Wraps,
            label.Size * density, (int)box.X, (int)box.Y);
    }
}

/// <summary>A label's text broken into lines, at the largest size up to its own at which it fits its box.</summary>
internal sealed partial class TextBlock : IDisposable
{
    // As fractions of the letter size.
    private const float LineHeight = 1.25f;
    private const float CapHeight = 0.73f;
    private const float SpriteSize = 1.1f;

    private readonly TextLook look;
    private readonly SKFont font;
    private readonly List<List<TextRun>> lines = [];

    public TextBlock(TextLook look)
    {
        this.look = look;
        font = new SKFont(Typefaces.Of(look.Font), look.Size) { Subpixel = true, LinearMetrics = true };
        font.Hinting = SKFontHinting.None;
        var words = (look.ReadsTags ? Markup.Parse(look.Text) : [new TextRun(look.Text)]).SelectMany(Words).ToList();
        BreakIntoLines(words);
        while (font.Size > 4 && (Width > look.Width || Height - (LineHeight - 1) * font.Size > look.Height))
        {
            font.Size *= 0.95f;
            BreakIntoLines(words);
        }
    }

    /// <summary>The room that accents, outline and shadow may take round the lines.</summary>
    public int Margin => (int)(font.Size * (look.Style.Outline + look.Style.Drop + look.Style.Swell + 0.1f)) + 2;

    public float Width => lines.Max(WidthOf);

    public float Height => lines.Count * LineHeight * font.Size;

    /// <summary>How much of the room left over in a line lies before it.</summary>
    public float Indent => look.Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f };

    public void Dispose() => font.Dispose();

    /// <summary>Paints the lines with their top left corner at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        var style = look.Style;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline > 0)
        {
            PaintLayer(canvas, paint, style.Outline + style.Swell, style.Drop, style.OutlineColor);
            PaintLayer(canvas, paint, style.Outline + style.Swell, 0, style.OutlineColor);
        }

        PaintLayer(canvas, paint, style.Swell, 0, null);
    }

    private void PaintLayer(SKCanvas canvas, SKPaint paint, float spread, float drop, Color? outline)
    {
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * spread * font.Size;
        var middle = (LineHeight / 2 + drop) * font.Size;
        foreach (var line in lines)
        {
            var x = (Width - WidthOf(line)) * Indent;
            foreach (var run in line)
            {
                var width = WidthOf(run);
                if (run.Sprite == null)
                {
                    paint.Color = (outline ?? run.Color ?? look.Color).ToSkia();
                    var baseline = MathF.Round(middle + CapHeight / 2 * font.Size);
                    canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, font, paint);
                }
                else if (outline == null)
                {
                    SpriteInk.Paint(canvas, run.Sprite, SKRect.Create(x, middle - width / 2, width, width));
                }

                x += width;
            }

            middle += LineHeight * font.Size;
        }
    }

    private void BreakIntoLines(List<TextRun> words)
    {
        lines.Clear();
        lines.Add([]);
        foreach (var word in words)
        {
            var line = lines[^1];
            if (word.Text == "\n")
            {
                lines.Add([]);
            }
            else if (look.Wraps && line is [_, .., { Text: " " }] && WidthOf(line) + WidthOf(word) > look.Width)
            {
                line.RemoveAt(line.Count - 1);
                lines.Add([word]);
            }
            else
            {
                line.Add(word);
            }
        }
    }

    private float WidthOf(List<TextRun> line) => line.Sum(WidthOf);

    // A blank grows with the outline, which would otherwise close the gap between two words.
    private float WidthOf(TextRun run) => run.Sprite == null
        ? font.MeasureText(run.Text) + (run.Text == " " ? look.Style.Outline * font.Size : 0)
        : SpriteSize * font.Size;

    private static IEnumerable<TextRun> Words(TextRun run) => run.Sprite == null
        ? Gaps().Split(run.Text).Where(word => word != "").Select(word => run with { Text = word })
        : [run];

    [GeneratedRegex("([ \n])")]
    private static partial Regex Gaps();
}
