/*
 * Runs the store's review in two steps, each polled once a frame: first ask for a permission, then
 * launch the flow with it. RequestReview relies on OnFirstFrame having run, which fetches the
 * service.
 */
namespace Ashfront.Game;

/// <summary>Asks the store for its in-app review. Whether a dialog comes is the store's decision.</summary>
public sealed class ReviewController : Component
{
    public static ReviewController? instance;

    private IReviewService _reviewManager = null!;
    private ReviewInfo? _playReviewInfo;

    public void RequestReview() => StartRoutine(Request());

    protected override void OnFirstFrame()
    {
        instance = this;
        _reviewManager = Services.Review;
    }

    private Routine Request()
    {
        var request = _reviewManager.RequestFlow();
        while (!request.IsCompleted) yield return Wait.NextFrame;
        // Passes only for error 0 together with a permission that is not null. Any other pair is
        // logged and nothing is launched.
        if (request.Result is not (0, { } info))
        {
            Log.Error($"Error requesting review: {request.Result.Error}");
            yield break;
        }

        _playReviewInfo = info;
        var launch = _reviewManager.LaunchFlow(_playReviewInfo);
        while (!launch.IsCompleted) yield return Wait.NextFrame;
        // A permission covers one flow, so it is dropped whatever the launch returned.
        _playReviewInfo = null;
        if (launch.Result != 0) Log.Error($"Error launching review: {launch.Result}");
        else Log.Info("Review launched successfully");
    }
}
