using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>Asks the player, once, to accept the use of data for advertising. Accepting is the only way on.</summary>
public sealed class PopupGDRPManager : Component
{
    public const string ViewName = "popup gdrp";

    public ViewAnim window = null!;
    public Button buttonTermOfService = null!;
    public Button buttonPrivacyPolicy = null!;
    public Button buttonAccept = null!;
    public string termOfServiceUrl = "";
    public string privacyPolicyUrl = "";

    private WaitToken<bool>? wtWaitAccept;

    /// <summary>The token faults when the view cannot be found.</summary>
    public static WaitToken<bool> OpenStatic() =>
        ViewManager.GetView(ViewName)?.Get<PopupGDRPManager>()?.Open()
        ?? WaitToken<bool>.CreateFaulted("The consent popup is missing");

    public WaitToken<bool> Open()
    {
        if (wtWaitAccept is not null)
        {
            Log.Error("Popup GDRP đang show rồi");
            return wtWaitAccept;
        }

        wtWaitAccept = new WaitToken<bool>();
        window.Open();
        return wtWaitAccept;
    }

    protected override void Created()
    {
        buttonTermOfService.Clicked.Add(ButtonTermOfService_OnClick);
        buttonPrivacyPolicy.Clicked.Add(ButtonPrivacyPolicy_OnClick);
        buttonAccept.Clicked.Add(ButtonAccept_OnClick);
    }

    private void ButtonTermOfService_OnClick() => Platform.OpenUrl(termOfServiceUrl);

    private void ButtonPrivacyPolicy_OnClick() => Platform.OpenUrl(privacyPolicyUrl);

    private void ButtonAccept_OnClick()
    {
        // The button can be tapped again while the popup fades.
        if (wtWaitAccept is { IsFinished: false })
        {
            wtWaitAccept.SetResult(true);
        }

        window.Close();
    }
}
