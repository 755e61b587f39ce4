namespace Ashfront.Game;

/// <summary>Plays the video on its object, and gives the level back at its end.</summary>
public sealed class videocontrol : Component
{
    public AudioSource gogo = null!;

    public void OnVideoEnd(VideoPlayer player) => videohandler.instance.Live()?.Close("end", gogo);

    public void LoadNextScene() => Scene.Load(SceneNames.Gameplay);

    protected override void OnFirstFrame()
    {
        var player = Object.Require<VideoPlayer>();
        player.Ended += OnVideoEnd;
        player.Play();
    }
}

/// <summary>Reports that the first video has started.</summary>
public sealed class playeprefone : Component
{
    protected override void OnEnable() => Services.Analytics.LogEvent("vidonestart");
}

/// <summary>Reports that the second video has started, and remembers a second viewing.</summary>
public sealed class playerpreftwo : Component
{
    protected override void OnEnable()
    {
        if (Saved.VideoTwoSeen.IsSet) Saved.VideoTwoSeenAgain.Set();
        Saved.VideoTwoSeen.Set();
        Services.Analytics.LogEvent("vidtwostart");
    }
}
