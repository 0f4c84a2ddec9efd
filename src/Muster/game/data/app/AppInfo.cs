/// <summary>The names by which the stores know the game.</summary>
public static class AppInfo
{
    public static readonly string iosAppId = "";

    public static string Identifier => Platform.AppId;
}
