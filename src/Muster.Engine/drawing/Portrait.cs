/*
 * Renders a mesh to icon bytes on the CPU. Paint scales the mesh to a film finer than the picture,
 * shades each vertex once, and has Film.Fill draw the triangles one by one against a shared depth
 * buffer. Film.Develop comes last, since it measures the outline from the finished silhouette and
 * averages the samples into pixels.
 */
using System.Runtime.CompilerServices;

namespace Muster.Engine;

/// <summary>Paints a mesh into a picture without the graphics card, for icons.</summary>
public static class Portrait
{
    // Samples along each side of a pixel.
    private const int Samples = 2;
    /// <summary>
    /// Share of the film left free at each side. Fill does no clipping and the outline grows
    /// outwards, so this must stay above zero and wider than OutlineShare.
    /// </summary>
    private const float Margin = 0.05f;
    private const float OutlineShare = 0.011f;

    /// <summary>
    /// The viewer is on the -Z side, so a sun moved further that way lights the faces that show.
    /// </summary>
    private static readonly Lighting Studio = Lighting.Day with { ToSun = Vector3.Normalize(new(-0.4f, 0.6f, -0.8f)) };

    /// <summary>
    /// The mesh as seen looking along +Z, as large as fits and outlined: premultiplied RGBA, top row first.
    /// </summary>
    public static byte[] Paint(Mesh mesh, int width, int height, Color outline)
    {
        var film = new Film(width * Samples, height * Samples);
        // The floor keeps a flat or empty mesh from dividing by zero below.
        var extent = Vector3.Max(mesh.Max - mesh.Min, new(1e-3f));
        // The tighter side decides. For a 128 by 128 icon the film is 256 samples wide, so the
        // mesh spans at most 230.4 and the outline is about 2.8 samples.
        var zoom = Math.Min(film.Width / extent.X, film.Height / extent.Y) * (1 - 2 * Margin);
        var middle = new Vector3(film.Width, film.Height, 0) / 2;
        var places = new Vector3[mesh.Vertices.Length];
        var colours = new Vector3[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            // Y is negated because rows count downwards. Z stays in mesh units, as it only ranks
            // depth.
            places[i] = (vertex.Position - mesh.Centre) * new Vector3(zoom, -zoom, 1) + middle;
            colours[i] = Studio.Shade(vertex.Color, vertex.Normal, -Vector3.UnitZ);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            film.Fill(mesh.Indices.Slice(i, 3), places, colours);
        }

        return film.Develop(Math.Min(film.Width, film.Height) * OutlineShare, new(outline.R, outline.G, outline.B));
    }

    // Its loops are long but seldom entered, so the runtime would be slow to optimise them unasked.
    private sealed class Film(int width, int height)
    {
        private readonly Vector3[] colours = new Vector3[width * height];

        // 0 is empty, and larger is nearer.
        private readonly float[] nearness = new float[width * height];

        public int Width => width;

        public int Height => height;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fill(ReadOnlySpan<int> corners, Vector3[] places, Vector3[] paints)
        {
            var (a, b, c) = (places[corners[0]], places[corners[1]], places[corners[2]]);
            var area = Outlines.Turn(a.AsVector2(), b.AsVector2(), c.AsVector2());
            // Front faces are clockwise with Y up, so the flipped Y makes their area positive.
            // Back faces and edge-on triangles stop here, which also protects the divisions by
            // area.
            if (area <= 0)
            {
                return;
            }

            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    // Each corner's weight is the share of the area opposite it; the three add up
                    // to 1.
                    var u = Outlines.Turn(point, b.AsVector2(), c.AsVector2()) / area;
                    var v = Outlines.Turn(point, c.AsVector2(), a.AsVector2()) / area;
                    var w = 1 - u - v;
                    // The 100 keeps values above 0, the mark for empty, as long as nothing lies
                    // 100 units or more behind the mesh's centre.
                    var near = 100 - (a.Z * u + b.Z * v + c.Z * w);
                    // The small tolerance stops rounding from leaving gaps along edges that
                    // triangles share.
                    if (Math.Min(u, Math.Min(v, w)) >= -1e-4f && near > nearness[y * width + x])
                    {
                        nearness[y * width + x] = near;
                        colours[y * width + x] =
                            paints[corners[0]] * u + paints[corners[1]] * v + paints[corners[2]] * w;
                    }
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public byte[] Develop(float outlineWidth, Vector3 outline)
        {
            var distances = DistancesToShape();
            var columns = width / Samples;
            var pixels = new byte[columns * (height / Samples) * 4];
            for (var pixel = 0; pixel < pixels.Length / 4; pixel++)
            {
                // With 3 columns the film is 6 wide, so pixel 4 (row 1, column 1) starts at sample
                // (6 + 1) * 2 = 14.
                var corner = (pixel / columns * width + pixel % columns) * Samples;
                var sum = Vector4.Zero;
                for (var sample = 0; sample < Samples * Samples; sample++)
                {
                    var i = corner + sample / Samples * width + sample % Samples;
                    if (distances[i] <= outlineWidth)
                    {
                        // Uncovered samples add nothing to colour or alpha, which is what
                        // premultiplies the result: two covered of four give alpha 127.
                        sum += new Vector4(nearness[i] > 0 ? colours[i] : outline, 1);
                    }
                }

                for (var channel = 0; channel < 4; channel++)
                {
                    pixels[pixel * 4 + channel] = (byte)(sum[channel] * 255 / (Samples * Samples));
                }
            }

            return pixels;
        }

        // One sweep down and one back up, each taking the best of the neighbours it has already seen.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private float[] DistancesToShape()
        {
            var distances = new float[nearness.Length];
            for (var i = 0; i < distances.Length; i++)
            {
                distances[i] = nearness[i] > 0 ? 0 : float.MaxValue;
            }

            foreach (var back in (ReadOnlySpan<int>)[-1, 1])
            {
                // Starting at width + 1 keeps all four neighbours inside the array in both sweeps.
                // Row ends do wrap into the next row, but the margin exceeds the outline, so it
                // never shows.
                for (var n = width + 1; n < distances.Length; n++)
                {
                    var i = back < 0 ? n : distances.Length - 1 - n;
                    var lastRow = i + back * width;
                    var straight = float.MinNative(distances[i + back], distances[lastRow]) + 1;
                    // A diagonal step costs 1.4, near the root of 2, so two across and one down
                    // measures 2.4.
                    var slanted = float.MinNative(distances[lastRow - 1], distances[lastRow + 1]) + 1.4f;
                    distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanted));
                }
            }

            return distances;
        }
    }
}
