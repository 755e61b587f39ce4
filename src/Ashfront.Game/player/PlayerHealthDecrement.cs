namespace Ashfront.Game;

/// <summary>Drains a little of the player's health every frame.</summary>
public sealed class PlayerHealthDecrement : Component
{
    private playercontroller? _player;

    protected override void OnFirstFrame() => _player = Scene.Find<playercontroller>();

    protected override void OnFrame() => _player.Live()?.Damage(0.005f);
}
