namespace Zirudi.AdsSystem;

/// <summary>The kinds of ad.</summary>
public enum AdsFormat
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    Native = 3,
    AppOpen = 4,
}

/// <summary>Texts for <see cref="AdsFormat"/>.</summary>
internal static class AdsFormatExtension
{
    /// <summary>The format as log lines spell it: "banner", "appOpen".</summary>
    public static string Label(this AdsFormat format)
    {
        var name = format.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
