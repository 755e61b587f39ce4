namespace Ashfront.Game;

/// <summary>Puts the showcase guns away when its panel opens.</summary>
public sealed class Gunspnl : Component
{
    public SceneObject guns = null!;

    protected override void OnEnable() => guns.SetActive(false);
}
