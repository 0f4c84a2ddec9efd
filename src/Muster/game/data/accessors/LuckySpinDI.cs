using Zirudi.SaveGameSystem;

namespace GameDataSystem.LuckSpin;

/// <summary>When the last free spin was taken.</summary>
public static class LuckySpinDI
{
    public const string LuckySpinKey = "luckySpin";
    public const string last_time_free_spin = "lastTimeFreeSpin";

    public static readonly float MinutesPerFreeSpin = 10;

    public static SGNode LuckySpinNode => SaveGame.Default[LuckySpinKey];

    public static DateTime LastTimeFreeSpin
    {
        get => LuckySpinNode[last_time_free_spin].DateTimeValue;
        set => LuckySpinNode[last_time_free_spin].DateTimeValue = value;
    }
}
