namespace Ashfront.Platform;

/// <summary>The permission to launch one review flow.</summary>
public sealed class ReviewInfo;

/// <summary>The store's in-app review. An error code of 0 means none, and the game never learns the rating.</summary>
public interface IReviewService
{
    Task<(int Error, ReviewInfo? Info)> RequestFlow();

    Task<int> LaunchFlow(ReviewInfo info);
}
