namespace Ashfront.Game;

/// <summary>Makes the gun that was chosen in the carousel.</summary>
public sealed class GunsSpawner : Component
{
    public GunsData[] gunsData = [];

    protected override void OnFirstFrame()
    {
        if (gunsData.ElementAtOrDefault(GunsSelection.currentGun) is { Selected: true } gun) gun.GamePlayModel.CreateAt(Object);
    }
}
