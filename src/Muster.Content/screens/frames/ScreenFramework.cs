namespace Muster.Content;

/// <summary>The content that views, windows, toasts and scene changes stand on.</summary>
public static class ScreenFramework
{
    public static void Register()
    {
        SortingLayers.Register();
        Starters.Register();
        Toasts.Register();
        LoadingScreen.Register();
    }
}
