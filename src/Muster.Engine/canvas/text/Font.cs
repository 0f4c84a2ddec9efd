namespace Muster.Engine;

/// <summary>One weight of the game's typeface.</summary>
public sealed class Font : Asset
{
    private Font(string weight) => Weight = weight;

    public static Font SemiBold { get; } = new("SemiBold");

    public static Font Bold { get; } = new("Bold");

    public string Weight { get; }
}
