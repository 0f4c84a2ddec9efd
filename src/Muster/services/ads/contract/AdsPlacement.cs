namespace Zirudi.AdsSystem;

/// <summary>A place for ads: the name that the game uses and the key that the ad source knows it by.</summary>
[Setting]
public sealed class AdsPlacement
{
    public const string defaultName = "default";

    public string? name;
    public string? key;

    public AdsPlacement()
    {
    }

    public AdsPlacement(string name, string key) => (this.name, this.key) = (name, key);

    public static AdsPlacement CreateDefault(string placementKey) => new(defaultName, placementKey);

    public static bool IsDefault(string? placementName) => placementName == defaultName;

    public bool IsDefault() => IsDefault(name);
}
