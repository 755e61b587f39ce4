namespace Ashfront.Platform;

/// <summary>The state of the review sheet. A rating goes to a file in the data folder.</summary>
public sealed class LocalReview : IReviewService
{
    private const float RequestSeconds = 0.3f;

    private readonly ServiceClock _clock;
    private readonly LogFile _file;
    private TaskCompletionSource<int>? _flow;

    internal LocalReview(ServiceClock clock, LogFile file) => (_clock, _file) = (clock, file);

    public bool IsOpen => _flow is not null;

    /// <summary>The error code that requests end with.</summary>
    public int RequestError { get; set; }

    public Task<(int Error, ReviewInfo? Info)> RequestFlow()
    {
        var done = new TaskCompletionSource<(int, ReviewInfo?)>();
        _clock.After(RequestSeconds, () => done.SetResult((RequestError, RequestError == 0 ? new ReviewInfo() : null)));
        return done.Task;
    }

    public Task<int> LaunchFlow(ReviewInfo info) => (_flow ??= new TaskCompletionSource<int>()).Task;

    /// <summary>Closes the sheet, with no stars when the player declines.</summary>
    public void Close(int stars)
    {
        if (stars > 0) _file.AppendEvent("review", [("stars", stars)]);
        _flow?.SetResult(0);
        _flow = null;
    }
}
