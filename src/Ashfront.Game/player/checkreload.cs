namespace Ashfront.Game;

/// <summary>On each gun: tells the HUD and the aim test whether the gun in hand is reloading.</summary>
public sealed class checkreload : Component
{
    public static checkreload? instance;

    public bool isreload;

    protected override void OnEnable() => instance = this;
}
