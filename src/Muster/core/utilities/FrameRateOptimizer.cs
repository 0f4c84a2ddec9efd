namespace Zirudi.Utilities;

/// <summary>Picks the target frame rate from the display's refresh rate.</summary>
public static class FrameRateOptimizer
{
    // Displays report a little more or less than their nominal rate.
    private const int ToleranceHertz = 3;

    private static readonly int[] listRefreshRate = [30, 60, 75, 90, 120, 140, 144, 160, 165, 180, 200, 240];

    public static void Optimize()
    {
        if (Platform.RefreshRate == 0)
        {
            Log.Error("Refresh Rate is zero, please wait a frame to get refresh rate");
            return;
        }

        Platform.TargetFrameRate = CalculateAppropriateFrameRate();
        Log.Info($"Refresh Rate: {Platform.RefreshRate}");
        Log.Info($"TargetFrameRate: {Platform.TargetFrameRate}");
    }

    public static int CalculateAppropriateFrameRate()
    {
        var refreshRate = Platform.RefreshRate;
        return listRefreshRate.FirstOrDefault(rate => rate + ToleranceHertz >= refreshRate, refreshRate);
    }
}
