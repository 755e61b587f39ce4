/*
 * Builds the sounds of the maps in code: loops for machines and weather, single sounds for
 * pick-ups and distant events, and a set of takes for the freight wagons. A recipe layers sounds
 * onto a mix by start time in seconds, and draws its variation from the mix through Near, Wander
 * and Rng. Loops have to join end to start, so their rhythms divide the clip's length evenly, and
 * long noises made by hand take their length from BedSeconds and go in through Bed. Gunship plays
 * RotorLoop as its engine.
 */
using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>Machines, pick-ups and the air of each map.</summary>
public static class WorldSounds
{
    public static readonly AudioClip RotorLoop = Loop("rotor", 2f, 0.7f, mix =>
    {
        // The hums are tied to the blades: 66 Hz is six times the 11 beats a second below, and
        // 2640 Hz is forty times 66.
        mix.Roar(0.35f, 260, 8f).Hum(0.2f, 66, 380, 11).Hum(0.025f, 2640, 4000, 3);
        for (var blade = 0; blade < 22; blade++)
        {
            // 22 beats at 11 a second fill the 2 s exactly. The count is even, so strong and weak
            // beats still alternate across the seam.
            var at = 0.01f + blade / 11f;
            mix.Thump(at, 0.6f, 56, 0.1f).Add(mix.Noise(0.11f).BandPass(520f, 0.7f).Decay(0.006f), blade % 2 == 0 ? 0.9f : 0.7f, at);
        }
    });

    /// <summary>
    /// Hums at 110 and 111 Hz drift in and out of step once a second, which is twice in the loop.
    /// </summary>
    public static readonly AudioClip LaserHumLoop = Loop("laser hum", 2f, 0.2f, mix => mix
        .Hum(1f, 110, 1300, 8).Hum(0.6f, 111, 2400, 3).Hum(0.15f, 1320, 3000, 14)
        .Bed(mix.Crackle(mix.BedSeconds, 70f).BandPass(5000f), 0.4f));

    public static readonly AudioClip DishHumLoop = Loop("dish hum", 4f, 0.22f, mix => mix
        .Hum(1f, 50, 320, 1).Hum(0.4f, 150.5f, 700, 0.5f).Roar(0.15f, 1500, 2f).Servo(1.4f, 0.25f, 190, 1.6f)
        .Add(Instruments.Bell(1480, 0.4f), 0.25f, 0.2f).Room(1.2f, 0.2f));

    public static readonly AudioClip SirenLoop = Loop("siren", 2.4f, 0.3f, mix =>
    {
        // The wail starts and ends at 420 Hz so that the loop closes. Its 2.4 s has to match the
        // length of the clip and of the tones below.
        var wail = Contour(2.4f, 420, 640, 760, 790, 760, 600, 420);
        foreach (var interval in new[] { 1f, 1.2f })
        {
            // The second voice runs at 1.2 times the first, a minor third above: 948 Hz when the
            // wail peaks at 790.
            mix.Add(Signal.Tone(Waveform.Saw, 2.4f, t => wail(t) * interval).BandPass(1200f, 1.2f).LowPass(3500f).Fade(0.25f, 0.5f));
        }
        mix.Room(1.6f, 0.45f);
    });

    public static readonly AudioClip CoinPickUp = OneShot("coin pick-up", 0.6f, 0.34f, mix => mix
        .Jingle(0f, 0.5f, 4600, 0.12f, 4).Add(Instruments.Bell(1319, 0f), 0.6f).Add(Instruments.Bell(1976, 0f), 0.8f, 0.07f));

    public static readonly AudioClip HealthPickUp = OneShot("health pick-up", 1f, 0.36f, mix => mix
        .Clack(0f, 0.6f, 1500).Burst(0.04f, 0.35f, 5200, 0.35f).Add(Instruments.Bell(523, 0.1f), 0.5f, 0.08f)
        .Add(Instruments.Bell(659, 0.1f), 0.5f, 0.16f).Add(Instruments.Bell(784, 0.2f), 0.6f, 0.24f).Room(0.8f, 0.3f));

    public static readonly AudioClip GunPickUp = OneShot("gun pick-up", 0.55f, 0.42f, mix => mix
        .Rustle(0f, 0.4f, 0.25f).Knock(0.02f, 0.7f, 220).Scrape(0.12f, 0.4f, 1200, 2400, 0.1f).Clack(0.21f, 0.7f, 1700)
        .Clack(0.33f, 1f, 1150).Thump(0.33f, 0.5f, 100, 0.1f));

    public static readonly AudioClip DesertWindLoop = Loop("desert wind", 14f, 0.11f, mix => mix
        .Roar(1f, 340, 0.6f).Roar(0.12f, 3600, 0.9f)
        .Bed(mix.Noise(mix.BedSeconds).BandPass(mix.Wander(620, 1050, 0.5f), 22f).Shape(mix.Wander(0f, 1f, 0.5f)), 0.4f));

    public static readonly AudioClip QuayWaterLoop = Loop("quay water", 14f, 0.12f, mix =>
    {
        mix.Roar(0.4f, 170, 0.7f).Hum(0.05f, 50, 200, 0.5f);
        for (var wave = 0; wave < 7; wave++)
        {
            // Seven waves 2 s apart fill the 14 s. The random delay of up to 0.7 s leaves between
            // 1.3 and 2.7 s from one start to the next.
            var at = wave * 2f + mix.Rng.Range(0f, 0.7f);
            mix.Whoosh(at, mix.Near(0.7f), mix.Near(800), 2.4f).Bubbles(at + 0.8f, 0.16f, 560, 1.2f, 14)
                .Grit(at + 1f, 0.15f, 4200, 1.6f, 1800f);
        }
    });

    /// <summary>
    /// Room stands before the roars and the last hum, so the clangs and the servo echo while the
    /// steady background stays dry.
    /// </summary>
    public static readonly AudioClip FreightYardLoop = Loop("freight yard", 14f, 0.14f, mix => mix
        .Clang(1.5f, 0.5f, 190, 1.4f).Clang(6.2f, 0.35f, 320, 1f).Clang(6.5f, 0.25f, 290, 1f).Servo(8.5f, 0.12f, 150, 3f).Room(2.4f, 0.9f)
        .Roar(0.3f, 150, 0.5f).Roar(0.08f, 800, 0.7f).Hum(0.08f, 42, 210, 7));

    public static readonly AudioClip AwningFlap = OneShot("awning flap", 1.8f, 0.15f, mix => mix
        .Add(mix.Noise(1.7f).BandPass(520f, 0.7f).LowPass(2200f).Tremolo(9f, 0.95f).Shape(mix.Wander(0.2f, 1f, 14f)).Swell(0.4f)));

    public static readonly AudioClip DistantGunfire = OneShot("distant gunfire", 2.6f, 0.13f, mix =>
    {
        // The division round / 5 is between integers, so it is 0 for rounds 0 to 4 and 1 for 5 to
        // 7. Five shots run from 0 to 0.44 s, and three more follow from 1.0 to 1.22 s.
        for (var round = 0; round < 8; round++) mix.Blast(round * 0.11f + round / 5 * 0.45f, mix.Near(1f), 900, 220, 0.12f);
        mix.Bus.Echo(0.31f, 0.3f).Reverb(1.6f, 0.6f);
    });

    public static readonly AudioClip ShipHorn = OneShot("ship horn", 4.5f, 0.15f, mix => mix
        .Add(Instruments.Brass(87, 2f).Fade(0.2f, 0.4f)).Add(Instruments.Brass(110, 2f).Fade(0.3f, 0.4f), 0.7f).Crush(3f).Room(2.8f, 0.9f));

    public static readonly AudioClip BuoyBell = OneShot("buoy bell", 3.5f, 0.1f, mix => mix
        .Clang(0f, 1f, 560, 2.2f).Clang(0.9f, 0.6f, 560, 2.2f).Room(2f, 0.6f));

    /// <summary>Wagons taking up the slack in their couplings, one after another.</summary>
    public static readonly AudioClip[] FreightClanks = Takes("freight clank", 3, 2.8f, 0.18f, (mix, take) =>
    {
        // A higher take has more wagons and a higher clang. Take 1 gives three, near 210 Hz and
        // about 0.27 s apart, at loudness 1, 1/2 and 1/3.
        for (var wagon = 0; wagon < 2 + take; wagon++)
        {
            mix.Clang(mix.Near(wagon * 0.27f), 1f / (wagon + 1), mix.Near(150 + take * 60), 1.1f)
                .Thump(wagon * 0.27f, 0.4f / (wagon + 1), 60, 0.3f);
        }
        mix.Bus.LowPass(2200f).Reverb(2f, 0.7f);
    });
}
