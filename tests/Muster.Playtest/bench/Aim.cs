using System.Globalization;
using System.Text.Json;

namespace Muster.Playtest;

/// <summary>The most that a figure of the bench should come to: a number, or a multiple of another figure.</summary>
/// <param name="Figure">Its name in the bench's last line, through the one it is inside: `growth.objects`.</param>
public sealed record Aim(string Figure, double Most, string? Of = null)
{
    /// <summary>What the bench holds its figures to on an idle machine, as the docs' table shows.</summary>
    public static readonly Aim[] All =
    [
        new("step300Ms", 1),
        new("step1000Ms", 4, Of: "step300Ms"),
        new("frameMs", 1.5, Of: "bareMs"),
        new("bytesPerFrame", 16),
        new("gameThreadBytesPerFrame", 0),
        new("doorMs", 8),
        new("reloadMs", 50),
        new("firstLoadMs", 50),
        new("startMs", 1000),
        new("daysTrimMs", 500),
        new("residentMb", 300),
        new("growth.kilobytes", 16),
        new("growth.objects", 0),
        new("growth.subscriptions", 0),
    ];

    /// <summary>As the docs write it.</summary>
    public string Told => Of is null ? Number(Most) : $"{Number(Most)} × `{Of}`";

    /// <summary>Writes each figure beside its aim.</summary>
    /// <returns>The figures that missed an aim.</returns>
    public static List<string> Judge(JsonElement figures, TextWriter output)
    {
        List<string> missed = [];
        foreach (var aim in All)
        {
            var (value, most) = (Read(figures, aim.Figure), aim.Most * (aim.Of is null ? 1 : Read(figures, aim.Of)));
            var isMissed = value > most;
            if (isMissed && !missed.Contains(aim.Figure))
            {
                missed.Add(aim.Figure);
            }

            var told = aim.Of is null ? "" : $" ({aim.Told.Replace("`", "")})";
            var mark = isMissed ? "   missed" : "";
            output.WriteLine($"{aim.Figure,-24} {Number(value),10}   aim {Number(most)}{told}{mark}");
        }

        return missed;
    }

    private static double Read(JsonElement figures, string figure) =>
        figure.Split('.').Aggregate(figures, (inside, name) => inside.GetProperty(name)).GetDouble();

    private static string Number(double value) => Math.Round(value, 3).ToString(CultureInfo.InvariantCulture);
}
