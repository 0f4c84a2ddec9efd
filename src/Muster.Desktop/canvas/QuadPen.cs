using Raylib_cs;
using Color = Muster.Engine.Color;

namespace Muster.Desktop;

/// <summary>Adds the quads of one graphic to Raylib's batch. Areas are in the graphic's own space.</summary>
/// <param name="snaps">Whether corners land on whole pixels, which keeps upright text and edges sharp.</param>
internal readonly struct QuadPen(Matrix4x4 placement, Area visible, Color tint, bool snaps)
{
    public void Draw(uint texture, Area area) => Draw(texture, area, Area.Unit);

    /// <summary>A sliced sprite keeps its corners at their own size and stretches its edges and middle.</summary>
    public void Draw(uint texture, Area area, Sprite sprite)
    {
        if (!sprite.IsSliced)
        {
            Draw(texture, area);
            return;
        }

        var room = area.Size / Vector2.Max(sprite.Border * 2, new Vector2(0.001f));
        var border = sprite.Border * MathF.Min(1, MathF.Min(room.X, room.Y));
        var cut = sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                Draw(texture, Cell(edges, x, y), Cell(cuts, x, y));
            }
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    private void Draw(uint texture, Area area, Area source)
    {
        var shown = area.Overlap(visible);
        if (shown.IsEmpty)
        {
            return;
        }

        var (min, max) = (source.At(area.FractionOf(shown.Min)), source.At(area.FractionOf(shown.Max)));
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        Corner(shown.Min.X, shown.Max.Y, min.X, max.Y);
        Corner(shown.Min.X, shown.Min.Y, min.X, min.Y);
        Corner(shown.Max.X, shown.Min.Y, max.X, min.Y);
        Corner(shown.Max.X, shown.Max.Y, max.X, max.Y);
        Rlgl.End();
    }

    private void Corner(float x, float y, float u, float v)
    {
        var point = Vector3.Transform(new Vector3(x, y, 0), placement);

        // Not at the half, where layouts often put an edge and two corners would round different ways.
        point = snaps ? Vector3.Round(point + new Vector3(0.13f, 0.13f, 0)) : point;
        Rlgl.TexCoord2f(u, 1 - v);
        Rlgl.Vertex3f(point.X, point.Y, point.Z);
    }
}
