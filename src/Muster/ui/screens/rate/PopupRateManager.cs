using GameDataSystem;
using GameDataSystem.Money;
using Zirudi.ToastSystem;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>How far the request for review information has come.</summary>
public enum RequestReviewInfoStatus
{
    Requesting = 0,
    Failed = 1,
    Success = 2,
}

/// <summary>Asks for a rating. Five stars lead to the store's review and a reward; fewer just close it.</summary>
public sealed class PopupRateManager : Component
{
    private const int PayingStars = 5;
    private const float CloseDelaySeconds = 2;
    private const float FlySecondsBeforeClosing = 0.2f;

    /// <summary>What a call counts as that threw, faulted or was cancelled.</summary>
    private const ReviewError NoAnswer = ReviewError.StoreUnreachable;

    public ViewAnim viewAnim = null!;
    public SceneObject overlayLoading = null!;
    public Button buttonRate = null!;
    public Button buttonClose = null!;

    /// <summary>One star first. A star is drawn by the image on its button's face.</summary>
    public List<Button> listButtonStar = [];

    public Label textDes = null!;
    public Sprite emptyStarSprite = null!;
    public Sprite filledStarSprite = null!;

    /// <summary>Real seconds, a pause aside, for each of the store's two steps. A later answer is not heard.</summary>
    public float reviewTimeout = 60;

    private int numberOfStars;
    private IReviewSdk reviewManager = null!;
    private ReviewInfo? playReviewInfo;
    private RequestReviewInfoStatus requestStatus;
    private bool isRetry;
    private bool isRating;
    private bool hasPaid;

    private static float coinEarn5Star => GameConfigLibrary.coinRate5Stars;

    // The routine dies with the view, so one that overlapped its closing would lose the reward.
    private bool IsIdle => !isRating && viewAnim.IsOpeningOrOpened;

    protected override void Created()
    {
        viewAnim.ViewEvent.OnOpen.Add(OnViewOpen);
        buttonRate.Clicked.Add(ButtonRate_OnClick);
        InitStarButton();
    }

    public void ButtonStar_Onclick(Button button)
    {
        numberOfStars = listButtonStar.IndexOf(button) + 1;
        foreach (var (i, star) in listButtonStar.Index())
        {
            star.Face!.Get<Image>()!.Sprite = i < numberOfStars ? filledStarSprite : emptyStarSprite;
        }

        buttonRate.SceneObject.SetActive(true);
    }

    public void ButtonRate_OnClick()
    {
        if (!IsIdle || hasPaid)
        {
            return;
        }

        if (numberOfStars >= PayingStars)
        {
            StartRoutine(RateTimeline());
        }
        else
        {
            viewAnim.Close();
        }
    }

    public void ButtonClose_OnClick()
    {
        if (IsIdle)
        {
            viewAnim.Close();
        }
    }

    private void InitStarButton() => listButtonStar.ForEach(star => star.Clicked.Add(() => ButtonStar_Onclick(star)));

    private void OnViewOpen(ViewEventData eventData)
    {
        InitReview();
        buttonClose.SceneObject.SetActive(false);
        buttonRate.SceneObject.SetActive(false);
        textDes.Text = $"Rate us 5 stars and get {coinEarn5Star.Whole()}";
        RateDI.IncreaseOpenCount();
        StartRoutine(EnableButtonCloseDelay());
    }

    private void InitReview()
    {
        Log.Info("Init review manager");
        reviewManager = OutsideServices.Current.Review;
        isRetry = false;
        StartRoutine(RequestReviewInfo());
    }

    private IEnumerator EnableButtonCloseDelay()
    {
        yield return Wait.RealSeconds(CloseDelaySeconds);
        buttonClose.SceneObject.SetActive(true);
    }

    private IEnumerator RequestReviewInfo()
    {
        requestStatus = RequestReviewInfoStatus.Requesting;
        var request = Log.GuardValue(() => reviewManager.RequestReviewInfo()
            .Bounded(reviewTimeout, (NoAnswer, null), "the store's review information"));
        yield return Wait.While(() => request is { IsUnfinished: true });

        (var error, playReviewInfo) = request is { HasResulted: true } ? request.Result : (NoAnswer, null);
        requestStatus = error == ReviewError.None ? RequestReviewInfoStatus.Success : RequestReviewInfoStatus.Failed;
        if (error != ReviewError.None)
        {
            Log.Error($"request review error: {error}");
        }
    }

    private IEnumerator RateTimeline()
    {
        isRating = true;
        overlayLoading.SetActive(true);

        // The attempt before either got no information or used it up.
        if (isRetry)
        {
            StartRoutine(RequestReviewInfo());
        }

        isRetry = true;
        yield return Wait.While(() => requestStatus == RequestReviewInfoStatus.Requesting);
        if (requestStatus == RequestReviewInfoStatus.Failed)
        {
            ToastMultiple.Show("Connection error, please try again later");
            overlayLoading.SetActive(false);
        }
        else
        {
            yield return LaunchReview();
        }

        isRating = false;
    }

    private IEnumerator LaunchReview()
    {
        var launch = Log.GuardValue(() => reviewManager.LaunchReview(playReviewInfo)
            .Bounded(reviewTimeout, NoAnswer, "the store's review"));
        yield return Wait.While(() => launch is { IsUnfinished: true });

        playReviewInfo = null;
        overlayLoading.SetActive(false);
        var error = launch is { HasResulted: true } ? launch.Result : NoAnswer;
        if (error != ReviewError.None)
        {
            Log.Error($"launch review error: {error}");
            yield break;
        }

        // Stored on the disk and paid before the coins fly, so that neither a closed window, a killed game nor a write
        // refused loses it.
        var balance = (float)MoneyDI.Coin.Amount;
        hasPaid = true;
        RewardDI.StoreRatingReward(coinEarn5Star);
        UIController.Instance!.DoCoinFly(balance, balance + coinEarn5Star, loadNextLevel: false);
        yield return Wait.RealSeconds(FlySecondsBeforeClosing);
        viewAnim.Close();
    }
}
