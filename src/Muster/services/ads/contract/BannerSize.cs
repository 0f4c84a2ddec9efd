namespace Zirudi.AdsSystem;

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
}

/// <summary>The size asked of a banner: fixed, or "smart", which leaves it to the ad source.</summary>
[Setting]
public sealed class BannerSize
{
    public static readonly BannerSize Banner = new(320, 50);
    public static readonly BannerSize MediumRectangle = new(300, 250);
    public static readonly BannerSize IABBanner = new(468, 60);
    public static readonly BannerSize Leaderboard = new(728, 90);
    public static readonly BannerSize SmartBanner = new(isSmartBanner: true);

    public bool isSmartBanner;
    public int width;
    public int height;

    public BannerSize()
    {
    }

    public BannerSize(int width, int height) => (this.width, this.height) = (width, height);

    public BannerSize(bool isSmartBanner) => this.isSmartBanner = isSmartBanner;
}
