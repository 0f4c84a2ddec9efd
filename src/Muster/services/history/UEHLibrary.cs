/// <summary>The names under which the game sums user events.</summary>
public static class UEHLibrary
{
    /// <summary>
    /// These names are already trimmed and in lower case, so UEHistory's normalising leaves them
    /// unchanged. They are also keys in the save: a changed name starts again from zero.
    /// </summary>
    public const string plus_coin = "plus_coin";
    public const string minus_coin = "minus_coin";
    public const string plus_gem = "plus_gem";
    public const string minus_gem = "minus_gem";
    public const string watch_rewarded_ads = "watch_rewarded_ads";
    public const string watch_inter_ads = "watch_inter_ads";
    public const string online = "online";
    public const string purchase_iap = "purchase_iap";
    public const string minus_energy = "minus_energy";
}
