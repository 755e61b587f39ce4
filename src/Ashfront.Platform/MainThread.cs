namespace Ashfront.Platform;

/// <summary>Brings a service's callbacks over to the thread that may touch the scene.</summary>
public static class MainThread
{
    /// <summary>Runs the action at the start of the next unpaused frame, unless its owner is gone by then. Safe from any thread.</summary>
    public static void Post(this Component owner, Action action) => World.Current.Post(() =>
    {
        if (owner.Live() is not null) action();
    });

    /// <summary>Continues however the task ends. The returned task ends once the continuation has run.</summary>
    public static Task ContinueOnMainThread(this Task task, Action<Task> continuation)
    {
        var world = World.Current;
        var done = new TaskCompletionSource();
        task.ContinueWith(ended => world.Post(() =>
        {
            Log.Guard(() => continuation(ended));
            done.SetResult();
        }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return done.Task;
    }
}
