namespace Ashfront.Content;

/// <summary>The parts of the player and the HUD that weapons work with.</summary>
/// <param name="Player">Carries the body and the inventory.</param>
/// <param name="GunCamera">Carries the main camera and the hit scan.</param>
/// <param name="RecoilCamera">Carries the pitch controller.</param>
/// <param name="ClipSize">Shows how many rounds the clip can hold.</param>
/// <param name="ClipLeft">Shows how many it does.</param>
public sealed record ArmouryLinks(SceneObject Player, SceneObject GunCamera, Camera WeaponCamera, SceneObject RecoilCamera, Text ClipSize,
    Text ClipLeft);

/// <summary>The weapon objects of one player, all switched off.</summary>
/// <param name="Guns">In the order of <see cref="GunIds"/>.</param>
/// <param name="Pistols">In the order of <see cref="GunCatalog.Pistols"/>.</param>
public sealed record Armoury(SceneObject[] Guns, SceneObject[] Pistols, Material ArmMaterial, Texture[] ArmsTextures)
{
    /// <summary>The weapon camera's field of view at the hip, for which every pose is made.</summary>
    public const float FieldOfView = 54f;

    /// <param name="holder">An empty object at the weapon camera's origin.</param>
    public static Armoury Build(SceneObject holder, ArmouryLinks links)
    {
        (links.WeaponCamera.FieldOfView, links.WeaponCamera.Near) = (FieldOfView, 0.02f);
        var smith = new Gunsmith(holder, links);
        SceneObject[] guns = [.. GunCatalog.All.Select(gun => gun.Build(smith))];
        SceneObject[] pistols = [.. GunCatalog.Pistols.Select(pistol => pistol.Build(smith))];

        // In a building's shadow the sky alone would leave the gun flat.
        var fill = holder.Child("Fill light", new Vector3(-0.45f, 0.5f, 0.15f))
            .With(new Light { Color = Color.Hex(0xFFF1DE), Strength = 0.4f, Range = 5f, KeepsToLayer = true });
        holder.OnLayer(Layers.Weapon).Add(new GunsSpawning { gunparts = [fill, .. holder.Tree().Where(part => part.Name == GunRig.TrimPart)] });

        // The jet of flame belongs to the world, where walls and enemies can hide it.
        foreach (var gun in guns) gun.Get<flamethrower>()?.flames.OnLayer(Layers.Default);
        return new Armoury(guns, pistols, Sleeve.ArmMaterial, Sleeve.ArmsTextures);
    }
}
