namespace Ashfront.Game.Pellucar;

/// <summary>The clock of a timed reward. It is set from the device at the start and after a pause, and runs on frame time in between.</summary>
public abstract class DailyRewardsCore<T> : Component where T : DailyRewardsCore<T>, new()
{
    private static T? _instance;

    public bool isSingleton = true;
    public string errorMessage = "";
    public bool isErrorConnect;
    public int maxRetries = 3;
    public DateTime now;
    public bool isInitialized;

    /// <summary>Whether the start failed, and why.</summary>
    public event Action<bool, string>? onInitialize;

    public static T instance => _instance = _instance.Live() ?? Scene.Find<T>() ?? Scene.Add(new SceneObject(typeof(T).Name)).Add(new T());

    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public void InitializeDate() => (now, isInitialized) = (Time.Now, true);

    public void TickTime() => now += TimeSpan.FromSeconds(Time.RealDelta);

    protected override void OnCreate()
    {
        if (isSingleton) ((T)this).KeepFirst(ref _instance);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) now = Time.Now;
    }

    protected void AnnounceStart() => onInitialize?.Invoke(isErrorConnect, isErrorConnect ? errorMessage : "");
}
