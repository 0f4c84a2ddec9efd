/*
 * Wraps its controls in a NativeLayout of scene objects and setters, and passes that to a native
 * ad request. The panel turns transparent when the request starts and opaque only if it succeeds,
 * so after a failure it stays hidden until a later Show succeeds. Show runs on each enabling
 * unless autoShowOnEnable is off.
 */
using System.Globalization;

namespace Zirudi.AdsSystem;

/// <summary>Shows a native ad in its own controls, and stays invisible until the ad has filled them.</summary>
public sealed class NativePanel : Component
{
    public Image? imageMainIcon;
    public Image? imageChoicesIcon;
    public Label? textHeadline;
    public Label? textBody;
    public Label? textCallToAction;
    public Label? textAdvertiser;
    public Label? textStore;
    public Label? textPrice;
    public Label? textStarRating;
    public Image imageMainBg = null!;
    public List<Image?> listImageOptional = [];
    public AlphaGroup? canvasGroup;
    public bool autoShowOnEnable = true;

    /// <summary>
    /// True only while a request is unanswered, not while the ad is visible; a Show after the
    /// answer hides the panel and asks again.
    /// </summary>
    private bool isShowing;

    public void Show()
    {
        if (isShowing)
        {
            return;
        }

        var layout = BuildLayout();
        // Must be set before the request: a refusal returns a finished token, whose callback may
        // run at once, and setting the flag afterwards would leave it stuck.
        isShowing = true;
        canvasGroup?.Alpha = 0;
        AdsManager.ShowNativeAds(layout).OnFinish(request =>
        {
            isShowing = false;
            if (request.Result == ShowNativeResult.Success)
            {
                canvasGroup?.Alpha = 1;
                Log.Info("Show Native Ads Success");
            }
        });
    }

    protected override void Enabled()
    {
        if (autoShowOnEnable)
        {
            Show();
        }
    }

    /// <summary>
    /// A control that is not assigned gives an empty element, so a panel may leave out those it
    /// does not need.
    /// </summary>
    private static NativeElement<Sprite?> Slot(Image? image) =>
        image is null ? new() : new(image.SceneObject, sprite => image.Sprite = sprite);

    private static NativeElement<string> Slot(Label? label) => Slot<string>(label, text => text);

    private static NativeElement<T> Slot<T>(Label? label, Func<T, string> write) =>
        label is null ? new() : new(label.SceneObject, content => label.Text = write(content));

    /// <summary>
    /// The star rating is written with one decimal and a point in every culture, 4 as "4.0". The
    /// image list starts with the main background and skips null optional entries, so [a, null, b]
    /// gives background, a, b.
    /// </summary>
    private NativeLayout BuildLayout() => new()
    {
        mainIcon = Slot(imageMainIcon),
        choicesIcon = Slot(imageChoicesIcon),
        textHeadline = Slot(textHeadline),
        textBody = Slot(textBody),
        textCallToAction = Slot(textCallToAction),
        textAdvertiser = Slot(textAdvertiser),
        textStore = Slot(textStore),
        textPrice = Slot(textPrice),
        starRating = Slot<float>(textStarRating, stars => stars.ToString("0.0", CultureInfo.InvariantCulture)),
        listImage = [Slot(imageMainBg), .. listImageOptional.OfType<Image>().Select(Slot)],
    };
}
