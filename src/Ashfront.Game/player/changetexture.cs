namespace Ashfront.Game;

/// <summary>Gives the hands the gloves of the player's avatar.</summary>
public sealed class changetexture : Component
{
    public Material[] handsmaterial = [];
    public int charactNo;

    protected override void OnFirstFrame()
    {
        var hands = Object.Require<MeshRenderer>();
        charactNo = Saved.Avatar;
        if (handsmaterial.ElementAtOrDefault(charactNo) is { } gloves) hands.Materials = [gloves, .. hands.Materials.AsSpan(1)];
    }
}
