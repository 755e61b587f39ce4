/*
 * Builds the flash and the smoke at a gun's muzzle. Add hangs them on the gun as two separate
 * children, so switching the flash off or scaling it leaves the smoke alone. Both come back idle:
 * the caller has to switch the flash on and start the emitter. Each switch-on runs Tamer, which
 * sets the flash's scale.
 */
namespace Ashfront.Content;

/// <summary>The flash, light and smoke of a shot.</summary>
internal static class MuzzleFlash
{
    private static readonly Material Fire = new()
    {
        Unlit = true,
        Blend = Blend.Alpha,
        DoubleSided = true,
        Texture = Textures.Paint(128, (u, v) =>
        {
            var offset = new Vector2(u - 0.5f, v - 0.5f) * 2f;
            var around = MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 0.5f;
            var reach = 0.3f + 0.5f * MathF.Pow(Noise.Value(around, 0f, 26, 1, 3), 2f) + 0.24f * Noise.Fractal(u, v, 6, 3);
            // Heat is 1 at the centre, 0 at the noisy radius and negative past it, which gives the
            // ragged rim. The colour mix reaches its pale end at heat 0.5.
            var heat = 1f - offset.Length() / reach;
            return Color.Lerp(Color.Hex(0xFF9A28), Color.Hex(0xFFFBE0), heat * 2f).WithAlpha(heat * 2.6f);
        }, tiles: false),
    };

    private static readonly Material Smoke = new() { Texture = Textures.Puff, Blend = Blend.Alpha, Unlit = true };

    private static readonly Lazy<Model> Star = MeshBuilder.Lazy(mesh =>
    {
        mesh.Use(new Surface(Fire), Color.White).Card(new Vector3(0f, 0f, 0.15f), 1.25f, 1.25f);
        for (var blade = 0; blade < 3; blade++)
        {
            // Both scopes end with each pass, so the rolls of 0, 60 and 120 degrees do not add up.
            // The inner turn lays the card's 1.7 width along z, from -0.25 to 1.45.
            using var rolled = mesh.At(default, new Vector3(0f, 0f, blade * 60f));
            using var along = mesh.At(new Vector3(0f, 0f, 0.6f), new Vector3(0f, 90f, 0f));
            mesh.Card(default, 1.7f, 0.6f);
        }
    });

    /// <summary>Returns the flash, switched off, and the smoke beside it.</summary>
    /// <param name="size">The flash's width in metres.</param>
    public static (SceneObject Flash, ParticleEmitter Smoke) Add(SceneObject gun, Vector3 muzzle, float size)
    {
        var flash = GunRig.Show(gun.Child("Muzzle", muzzle), Star)
            .With(new Light { Color = Color.Hex(0xFFB860), Strength = 0.7f, Range = 6f }, new Tamer(size)).Off();
        return (flash, gun.Child("Smoke", muzzle).Add(new ParticleEmitter(Smoke)
        {
            PlayOnEnable = false,
            Carried = true,
            Life = (0.3f, 0.45f),
            Speed = (0.8f, 1.6f),
            Size = size * 0.3f,
            Growth = 3f,
            Cone = 18f,
            Drag = 3f,
            Spin = (-90f, 90f),
            Acceleration = new Vector3(0f, 1.2f, 0f),
            Colors = [Color.Hex(0xDDD8CE, 0.3f), Color.Hex(0xDDD8CE, 0f)],
        }));
    }

    /// <summary>Shrinks the flash of an aimed shot, which would otherwise fill the sights.</summary>
    private sealed class Tamer(float size) : Component
    {
        /// <summary>
        /// Aim is read at switch-on, not while the flash is lit. Without a Firearm above it the
        /// flash keeps its full size; a size of 0.5 becomes 0.2 when aimed.
        /// </summary>
        protected override void OnEnable() =>
            Object.LocalScale = new Vector3(Object.GetInParents<Firearm>() is { IsAimed: true } ? size * 0.4f : size);
    }
}
