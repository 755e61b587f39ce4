/*
 * Sends analytics events under lower-case names and queues those that come too early. OnFirstFrame
 * starts a dependency check, and a good answer sets the ready flag and raises an event whose
 * handler sends the queue. Only then are fatal crash reports switched on and the remote values
 * fetched.
 */
using System.Globalization;

namespace Ashfront.Game;

/// <summary>Brings the analytics service up, and holds back the events that are fired before it is ready.</summary>
public sealed partial class FirebaseInitializer : Component
{
    public static FirebaseInitializer? instance;

    private readonly List<string> eventsFiredBeforeInitialization = [];

    /// <summary>Readiness comes on a worker thread. One lock over the flag and the queue sends each event once and in order.</summary>
    private readonly Lock _queueLock = new();

    private bool isInitialized;

    private event EventHandler? OnFirebaseInitialized;

    public static string ConvertToLower(string text) => string.IsNullOrEmpty(text) ? text : text.ToLower(CultureInfo.CurrentCulture);

    public void FireEvent(string eventName)
    {
        var name = ConvertToLower(eventName);
        lock (_queueLock)
        {
            if (isInitialized) Services.Analytics.LogEvent(name);
            else eventsFiredBeforeInitialization.Add(name);
            Log.Info(isInitialized ? name : "Code#001: Firebase not initialized");
        }
    }

    protected override void OnCreate()
    {
        Object.Persistent = true;
        instance = this;
        // Subscribed before the first frame starts the check, since the queue is sent only through
        // this handler.
        OnFirebaseInitialized += This_OnFirebaseInitialized;
    }

    protected override void OnFirstFrame() => Services.Analytics.CheckDependencies(OnDependenciesChecked);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        // After any other answer the flag stays false, so events go on collecting in the queue and
        // no remote values are fetched.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        lock (_queueLock)
        {
            isInitialized = true;
            // Handlers run inside this call, so the queue is sent and cleared while the lock is
            // still held. A FireEvent on another thread waits and logs after the queued names.
            OnFirebaseInitialized?.Invoke(this, EventArgs.Empty);
        }

        Services.Crashes.ReportsUncaughtAsFatal = true;
        FetchFireBase();
        InitializeFirebase();
    }

    private void This_OnFirebaseInitialized(object? sender, EventArgs args)
    {
        if (eventsFiredBeforeInitialization.Count == 0) Log.Info("Code#001: No events fired before initialization");
        foreach (var name in eventsFiredBeforeInitialization)
        {
            Services.Analytics.LogEvent(name);
            Log.Info($"Code#001: Firebase fired: {name}");
        }

        eventsFiredBeforeInitialization.Clear();
    }
}
