namespace Ashfront.Platform;

/// <summary>All units of one full-screen format. They share one event, so a listener picks out its own unit.</summary>
public interface IAdGroup
{
    event Action<AdEvent, AdInfo>? Raised;

    void Load(string unitId);

    bool IsLoaded(string unitId);

    /// <summary>Uses the loaded ad up.</summary>
    void Show(string unitId);
}
