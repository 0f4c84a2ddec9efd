/// <summary>Opens other applications by link. What goes into a link is escaped, so it cannot add to it.</summary>
public static class OpenAppCrossPlatform
{
    public static void OpenAppMarket(string id)
    {
        var url = $"market://details?id={Uri.EscapeDataString(id)}";
        Log.Info("Url: " + url);
        Platform.OpenUrl(url);
    }

    public static void OpenSMS(string mobile_num, string message) =>
        Platform.OpenUrl($"sms:{Uri.EscapeDataString(mobile_num)}?body={Uri.EscapeDataString(message)}");
}
