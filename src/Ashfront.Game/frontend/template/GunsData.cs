namespace Ashfront.Game;

/// <summary>One gun of the template flow, shared between its scenes. Nothing stores its flags.</summary>
public sealed class GunsData
{
    public required string Name { get; init; }

    public required Template SelectionModel { get; init; }

    public required Template GamePlayModel { get; init; }

    public int Price { get; init; }

    public float Damage { get; init; }

    public float FireRate { get; init; }

    public float Mobility { get; init; }

    public float Ammo { get; init; }

    public float Range { get; init; }

    public bool locked { get; set; }

    public bool IsUnlocked => !locked;

    public bool Selected { get; set; }
}
