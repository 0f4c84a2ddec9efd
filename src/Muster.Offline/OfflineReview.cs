namespace Muster.Offline;

/// <summary>A store whose review is over as soon as it is launched.</summary>
public sealed class OfflineReview : IReviewSdk
{
    public WaitToken<(ReviewError Error, ReviewInfo? Info)> RequestReviewInfo() =>
        WaitToken<(ReviewError, ReviewInfo?)>.CreateHasResulted((ReviewError.None, new ReviewInfo()));

    public WaitToken<ReviewError> LaunchReview(ReviewInfo? info) =>
        WaitToken<ReviewError>.CreateHasResulted(info is null ? ReviewError.InvalidRequest : ReviewError.None);
}
