/// <summary>The store's review service. The game never learns what the player told it.</summary>
public interface IReviewSdk
{
    /// <summary>Asks for what a review is launched with. The information comes only without an error.</summary>
    WaitToken<(ReviewError Error, ReviewInfo? Info)> RequestReviewInfo();

    /// <summary>Shows the store's review, and finishes when the player is back.</summary>
    WaitToken<ReviewError> LaunchReview(ReviewInfo? info);
}

/// <summary>The store's leave to launch one review.</summary>
public sealed class ReviewInfo;

/// <summary>Why the store could not do as asked.</summary>
public enum ReviewError
{
    None = 0,
    StoreUnreachable = 1,
    InvalidRequest = 2,
}
