namespace UISystem;

/// <summary>Checks for a required network when its scene starts.</summary>
public sealed class CheckAndShowPopupNoInternet : Component
{
    protected override void Started() => PopupNoInternetManager.OpenIfNeeded();
}
