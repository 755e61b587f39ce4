using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>What weapons sound like when fired, swung or thrown.</summary>
public static partial class GunSounds
{
    public static readonly AudioClip AssaultRifle = Shot(
        "assault rifle", Family.Rifle, 0.6f, crack: 3200, body: 820, weight: 72, bang: 0.16f, tail: 0.7f);
    public static readonly AudioClip SubMachineGun = Shot(
        "sub-machine gun", Family.Handgun, 0.5f, crack: 4600, body: 1450, weight: 115, bang: 0.09f, tail: 0.4f);
    public static readonly AudioClip MachineGun = Shot(
        "machine gun", Family.MachineGun, 0.69f, crack: 2500, body: 560, weight: 60, bang: 0.2f, tail: 0.8f);
    public static readonly AudioClip HeavyMachineGun = Shot(
        "heavy gun", Family.MachineGun, 0.66f, crack: 1700, body: 360, weight: 48, bang: 0.25f, tail: 0.9f);
    public static readonly AudioClip BattleRifle = Shot(
        "battle rifle", Family.Rifle, 0.8f, crack: 4200, body: 640, weight: 56, bang: 0.27f, tail: 1.3f);
    public static readonly AudioClip Minigun = Shot(
        "minigun", Family.MachineGun, 0.62f, crack: 2300, body: 700, weight: 88, bang: 0.075f, tail: 0.32f);
    public static readonly AudioClip DrumShotgun = Shot(
        "drum shotgun", Family.Shotgun, 0.74f, crack: 2000, body: 470, weight: 64, bang: 0.33f, tail: 0.95f);
    public static readonly AudioClip Shotgun = Shot(
        "shotgun", Family.Shotgun, 0.82f, crack: 1500, body: 290, weight: 44, bang: 0.45f, tail: 1.4f);
    public static readonly AudioClip Akimbo = Shot(
        "akimbo", Family.Handgun, 0.54f, crack: 5400, body: 1900, weight: 140, bang: 0.12f, tail: 0.5f);
    public static readonly AudioClip Pistol = Shot(
        "pistol", Family.Handgun, 0.56f, crack: 3800, body: 1150, weight: 100, bang: 0.13f, tail: 0.6f);
    public static readonly AudioClip HeavyPistol = Shot(
        "heavy pistol", Family.Handgun, 0.7f, crack: 2800, body: 900, weight: 80, bang: 0.26f, tail: 1.1f);
    public static readonly AudioClip EnemyRifle = Shot(
        "enemy rifle", Family.Rifle, 0.53f, crack: 1300, body: 980, weight: 130, bang: 0.11f, tail: 0.9f);
    public static readonly AudioClip HelicopterGun = Shot(
        "helicopter gun", Family.MachineGun, 0.55f, crack: 1100, body: 420, weight: 70, bang: 0.13f, tail: 0.6f);

    public static readonly AudioClip Crossbow = OneShot("crossbow", 0.55f, 0.55f, mix => mix
        .Clack(0f, 0.6f, 1700).Knock(0.012f, 0.9f, 190).Thump(0.012f, 0.6f, 85, 0.12f).Whoosh(0.02f, 0.35f, 3200, 0.22f)
        .Add(Signal.Tone(Waveform.Saw, 0.45f, Glide(210, 138, 0.08f)).LowPass(Glide(4000, 400, 0.25f), 2f).Decay(), 0.8f, 0.012f)
        .Room(0.4f, 0.15f));

    public static readonly AudioClip RocketLaunch = OneShot("rocket launch", 1.6f, 0.8f, mix => mix
        .Clack(0f, 0.4f, 1200).Thump(0.01f, 1f, 46, 0.45f).Blast(0.01f, 0.9f, 5000, 250, 0.5f).Grit(0.05f, 0.4f, 1800, 1.2f, 1200f)
        .Add(mix.Noise(1.5f).BandPass(Glide(3200, 600, 1.2f), 1.3f).Decay(0.09f), 0.9f, 0.03f).Crush(2f).Room(1.2f, 0.25f));

    public static readonly AudioClip FlamethrowerLoop = Loop("flamethrower", 2f, 0.55f, mix => mix
        .Roar(1f, 130, 16f).Roar(0.7f, 600, 22f).Roar(0.22f, 3500, 6f).Bed(mix.Crackle(mix.BedSeconds, 90f).BandPass(2200f), 0.4f));

    public static readonly AudioClip MinigunServoLoop = Loop("minigun servo", 1f, 0.26f, mix => mix
        .Hum(0.7f, 96, 800, 24).Hum(0.35f, 768, 2800, 12).Bed(mix.Noise(mix.BedSeconds).BandPass(2100f, 3f).Tremolo(24f, 1f), 0.7f));

    public static readonly AudioClip MolotovLighter = OneShot("lighter", 1f, 0.36f, mix => mix
        .Clang(0f, 0.5f, 2600, 0.2f).Scrape(0.17f, 0.7f, 3000, 5200, 0.07f).Whoosh(0.24f, 0.9f, 420, 0.6f)
        .Grit(0.35f, 0.3f, 2500, 0.6f, 90f));

    public static readonly AudioClip MolotovThrow = OneShot("molotov throw", 0.6f, 0.4f, mix => mix
        .Rustle(0f, 0.3f, 0.2f).Whoosh(0f, 1f, 520, 0.55f).Bubbles(0.05f, 0.2f, 520, 0.2f, 4).Grit(0.15f, 0.3f, 2400, 0.4f, 140f));

    public static readonly AudioClip[] KnifeSwings = Takes("knife swing", 3, 0.32f, 0.4f, (mix, take) => mix
        .Whoosh(0f, 1f, 1700 + take * 450, 0.22f).Whoosh(0f, 0.4f, 500, 0.25f)
        .Add(Signal.Modes(0.22f, 4100 + take * 380, 1f, 1.48f, 2.1f).Fade(0.04f, 0.05f), 0.07f, 0.08f));

    public static readonly AudioClip Melee = OneShot("melee", 0.45f, 0.5f, mix => mix
        .Rustle(0f, 0.35f, 0.2f).Whoosh(0f, 1f, 800, 0.28f).Thump(0.15f, 0.5f, 80, 0.14f).Clack(0.16f, 0.4f, 1100));

    public static readonly AudioClip GrenadePin = OneShot("grenade pin", 0.5f, 0.33f, mix => mix
        .Scrape(0f, 0.5f, 2800, 4400, 0.07f).Clack(0.06f, 1f, 2400).Clang(0.16f, 0.5f, 3100, 0.3f).Crush(2.5f));

    /// <summary>Brass bouncing on the ground.</summary>
    public static readonly AudioClip[] Cases = Takes("case", 3, 0.45f, 0.13f, (mix, take) =>
    {
        for (var (bounce, at) = (1f, 0f); bounce > 0.15f; at += mix.Near(0.11f) * bounce, bounce *= 0.6f)
        {
            mix.Clang(at, bounce, 3500 + take * 520, 0.16f);
        }
    });

    /// <summary>What sets a family of guns apart, whatever the size of its round.</summary>
    /// <param name="Pop">Of the first burst out of the muzzle.</param>
    /// <param name="Shock">Of the crack of a round faster than sound, and 0 for a slower one.</param>
    /// <param name="Action">The parts that move as it fires, given its crack and bang.</param>
    /// <param name="Tail">Of the noise that rolls on after the blast.</param>
    /// <param name="Slap">Of the echo off the nearest wall, and of the one off the far wall.</param>
    /// <param name="Room">How much the street gives back.</param>
    private sealed record Family(
        float Pop, float Shock, Action<Mixdown, float, float> Action, float Tail, (float Near, float Far) Slap, float Room)
    {
        /// <summary>A sharp double crack ahead of the blast, and the bolt slamming home.</summary>
        public static readonly Family Rifle = new(1.3f, 0.5f, (mix, crack, bang) => mix.Clack(bang * 0.35f, 0.4f, crack * 0.55f),
            0.24f, (0.13f, 0f), 0.14f);

        /// <summary>The rifle's crack, with the belt's links rattling through the feed and a longer roll off the walls.</summary>
        public static readonly Family MachineGun = new(1.3f, 0.4f, (mix, crack, bang) => mix
            .Clack(bang * 0.3f, 0.3f, crack * 0.5f).Jingle(bang * 0.45f, 0.3f, 2600, bang * 1.4f, 5), 0.24f, (0.13f, 0.08f), 0.14f);

        /// <summary>No single crack but a spray of pellets leaving the muzzle, and a dark, slow roll.</summary>
        public static readonly Family Shotgun = new(1.3f, 0f, (mix, crack, bang) => mix
            .Add(mix.Crackle(bang * 0.04f, 2600f).BandPass(crack * 2.2f, 0.7f), 0.5f).Clack(bang * 0.5f, 0.15f, crack * 0.6f),
            0.24f, (0.13f, 0f), 0.2f);

        /// <summary>A slower round's pop, the slide snapping back and forth, and a short, dry tail.</summary>
        public static readonly Family Handgun = new(0.8f, 0f, (mix, crack, bang) => mix
            .Clack(bang * 0.25f, 0.55f, crack * 0.7f).Clack(bang * 0.6f, 0.4f, crack * 0.5f), 0.18f, (0.08f, 0f), 0.09f);
    }

    /// <summary>A crack, a body with the action cycling inside it, and a tail that rolls off the buildings.</summary>
    private static AudioClip Shot(string name, Family family, float peak, float crack, float body, float weight, float bang, float tail) =>
        OneShot(name, tail, peak, mix =>
        {
            mix.Burst(0f, family.Pop, crack, 0.035f, 0.5f).Burst(0.001f, 1.2f, body, bang, 1.3f)
                .Blast(0f, 0.6f, crack * 2f, body * 0.6f, bang).Thump(0.002f, 0.9f, weight, bang * 0.9f);
            family.Action(mix, crack, bang);

            // The shock wave goes in after the squash, which would round it off.
            mix.Crush(2.6f).Crack(family.Shock, 0.0005f).Add(mix.Noise(tail).LowPass(Glide(body * 3f, body * 0.6f, tail))
                .Shape(mix.Wander(0.5f, 1f, 30f)).Decay(0.03f).Drive(2.2f), family.Tail);
            mix.Bus.Echo(tail * 0.19f, family.Slap.Near).Echo(tail * 0.33f, family.Slap.Far).Reverb(tail, family.Room);
        });

    /// <summary>The shock wave of a round faster than sound, and its echo off the ground a moment later.</summary>
    private static Mixdown Crack(this Mixdown mix, float level, float width)
    {
        if (level == 0f) return mix;
        var wave = new Signal(width);
        for (var i = 0; i < wave.Samples.Length; i++) wave.Samples[i] = 1f - 2f * i / (wave.Samples.Length - 1);
        return mix.Add(wave, level, 0.0003f).Add(wave, level * 0.45f, 0.0021f);
    }
}
