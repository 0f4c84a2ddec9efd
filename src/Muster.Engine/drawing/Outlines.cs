namespace Muster.Engine;

/// <summary>Cuts a flat outline into triangles.</summary>
internal static class Outlines
{
    public static Vector2[] Clockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        return area <= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Takes off one convex corner after another whose triangle holds no other corner.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] clockwise)
    {
        var left = Enumerable.Range(0, clockwise.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (clockwise[corner.A], clockwise[corner.B], clockwise[corner.C]);
            return Turn(a, b, c) < 0 && !left
                .Select(i => clockwise[i])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0);
        }
    }

    /// <summary>Twice the triangle's area; negative when its corners go clockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
