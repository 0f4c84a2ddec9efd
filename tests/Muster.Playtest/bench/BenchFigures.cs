using System.Text.Json;
using System.Text.Json.Nodes;

namespace Muster.Playtest;

/// <summary>All that the bench measures, as its last line gives it, and the judging of it.</summary>
internal sealed record BenchFigures(
    double Step300Ms,
    double Step1000Ms,
    double BytesPerFrame,
    double GameThreadBytesPerFrame,
    double DoorMs,
    double ReloadMs,
    double FrameMs,
    int Triangles,
    double BareMs,
    double FirstLoadMs,
    double WorstLoadMs,
    double StartMs,
    double DaysTrimMs,
    long ResidentMb,
    ScreenBench Screens,
    Growth Growth)
{
    /// <summary>The game played cleanly, but a figure missed its aim.</summary>
    public const int AimMissed = 3;

    /// <summary>The game logged a problem, which says more than any figure.</summary>
    public const int Problems = 1;

    public BenchFigures(CrowdBench crowd, ReloadBench reloads, ScreenBench screens, Growth growth, double startMs,
        double daysTrimMs, long residentMb)
        : this(
            crowd.Step300Ms, crowd.Step1000Ms, crowd.BytesPerFrame, crowd.GameThreadBytesPerFrame, crowd.DoorMs,
            reloads.ReloadMs, crowd.FrameMs, crowd.Triangles, crowd.BareMs, reloads.FirstLoadMs, reloads.WorstLoadMs,
            startMs, daysTrimMs, residentMb, screens, growth)
    {
    }

    /// <summary>Writes each figure that has an aim beside it, then the last line.</summary>
    /// <returns>The bench's exit code.</returns>
    public int Report(int problems, TextWriter output) =>
        Report(JsonSerializer.SerializeToNode(this, JsonSerializerOptions.Web)!.AsObject(), problems, output);

    /// <summary>The same of the figures as the last line gives them, which then names in `missed` those that missed.
    /// </summary>
    public static int Report(JsonObject line, int problems, TextWriter output)
    {
        var missed = Aim.Judge(JsonSerializer.SerializeToElement(line), output);
        line["missed"] = JsonSerializer.SerializeToNode(missed);
        output.WriteLine(line.ToJsonString());
        return problems > 0 ? Problems : missed.Count > 0 ? AimMissed : 0;
    }
}
