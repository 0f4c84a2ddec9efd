using Zirudi.WindowSystem;

namespace UISystem;

/// <summary>Covers the game while there is no network, and closes by itself when it is back.</summary>
public sealed class PopupNoInternetManager : Component
{
    public const string WindowName = "popup no internet";

    private const float CheckSeconds = 1;
    private const float DegreesPerSecond = -180;

    public Window window = null!;
    public Rect loadingIcon = null!;

    private float lastTimeCheckInternet = -999;

    public static PopupNoInternetManager? OpenStatic()
    {
        var popup = WindowManager.GetWindow(WindowName)?.Get<PopupNoInternetManager>();
        popup?.Open();
        return popup;
    }

    /// <summary>Opens the popup if the configuration calls for a network and there is none.</summary>
    public static void OpenIfNeeded()
    {
        if (GameConfigLibrary.requireInternet && !Platform.IsNetworkReachable)
        {
            OpenStatic();
        }
    }

    public void Open()
    {
        lastTimeCheckInternet = Time.Real;
        window.Open();
    }

    protected override void Frame()
    {
        if (Time.Real - lastTimeCheckInternet > CheckSeconds)
        {
            lastTimeCheckInternet = Time.Real;
            CheckInternet();
        }

        loadingIcon.Transform.LocalEulerAngles += new Vector3(0, 0, DegreesPerSecond * Time.Delta);
    }

    private void CheckInternet()
    {
        if (Platform.IsNetworkReachable)
        {
            window.Close();
        }
    }
}
