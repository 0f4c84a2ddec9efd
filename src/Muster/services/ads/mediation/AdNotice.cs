namespace Zirudi.AdsSystem;

/// <summary>Something that happened to one ad unit of the mediation service.</summary>
public abstract record AdNotice(AdsFormat Format, string AdUnitId)
{
    public sealed record Loaded(AdsFormat Format, string AdUnitId) : AdNotice(Format, AdUnitId);

    public sealed record LoadFailed(AdsFormat Format, string AdUnitId, int Code, string Message)
        : AdNotice(Format, AdUnitId);

    public sealed record DisplayFailed(AdsFormat Format, string AdUnitId, int Code, string Message)
        : AdNotice(Format, AdUnitId);

    /// <summary>A full-screen ad was closed.</summary>
    public sealed record Hidden(AdsFormat Format, string AdUnitId) : AdNotice(Format, AdUnitId);

    /// <summary>A banner that had expanded went back to its size.</summary>
    public sealed record Collapsed(string AdUnitId) : AdNotice(AdsFormat.Banner, AdUnitId);

    public sealed record RewardReceived(string AdUnitId) : AdNotice(AdsFormat.Rewarded, AdUnitId);

    /// <summary>The revenue is in US dollars; the format name is as the service spells it.</summary>
    public sealed record RevenuePaid(
        AdsFormat Format, string AdUnitId, double Revenue, string NetworkName, string FormatName)
        : AdNotice(Format, AdUnitId);
}
