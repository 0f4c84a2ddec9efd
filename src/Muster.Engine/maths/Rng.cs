namespace Muster.Engine;

/// <summary>The game's one source of chance, for the main thread. The host seeds it.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    internal static Random Source { get; set; } = new();

    /// <summary>Both ends included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary><paramref name="below"/> is left out; an empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int below) => below > from ? Source.Next(from, below) : from;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
