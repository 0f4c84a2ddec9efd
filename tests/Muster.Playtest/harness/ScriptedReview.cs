namespace Muster.Playtest;

/// <summary>A review service that answers only when told to, through the token of its latest call.</summary>
public sealed class ScriptedReview : IReviewSdk
{
    public WaitToken<(ReviewError Error, ReviewInfo? Info)> Request { get; private set; } = new();

    public WaitToken<ReviewError> Launch { get; private set; } = new();

    /// <summary>What each review was launched with.</summary>
    public List<ReviewInfo?> Launched { get; } = [];

    public WaitToken<(ReviewError Error, ReviewInfo? Info)> RequestReviewInfo() => Request = new();

    public WaitToken<ReviewError> LaunchReview(ReviewInfo? info)
    {
        Launched.Add(info);
        return Launch = new();
    }
}
