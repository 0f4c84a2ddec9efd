using Zirudi.RxSystem;
using Zirudi.ToastSystem;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>Asks the player, once, to accept the use of data for advertising. Accepting is the only way on.</summary>
public sealed class PopupGDRPManager : Component
{
    public const string ViewName = "popup gdrp";

    /// <summary>Followed by the address and "in a browser".</summary>
    public const string NoBrowser = "This computer could not open the page. Open";

    /// <summary>Before the message starts to close: an address takes longer to read than a toast's usual line.</summary>
    private const float AddressSeconds = 8;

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

    private void ButtonTermOfService_OnClick() => OpenPage(termOfServiceUrl);

    private void ButtonPrivacyPolicy_OnClick() => OpenPage(privacyPolicyUrl);

    /// <summary>A page that the system cannot show is told, so that the player can still read it.</summary>
    /// <remarks>
    /// An answer that is there at once, as when there is no opener, is taken on this thread and told in the next
    /// frame, not after a hop through the pool, which a busy machine can keep waiting for several frames.
    /// </remarks>
    private static void OpenPage(string url) => Platform.OpenUrl(url).ContinueWith(
        opening =>
        {
            if (opening is not { IsCompletedSuccessfully: true, Result: true })
            {
                ZodaruDo.RunAction(() => TellAddress(url));
            }
        },
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private static void TellAddress(string url)
    {
        var note = ToastMultiple.CreateMessage();
        (note.message, note.duration) = ($"{NoBrowser} {url} in a browser", AddressSeconds);
        ToastMultiple.Show(note);
    }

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
