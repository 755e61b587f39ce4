using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>A formant voice: a buzz and a breath, shaped by three moving resonances.</summary>
/// <param name="Pitch">Of the speaking voice, in hertz.</param>
/// <param name="Size">1 is a man; a larger throat has lower resonances.</param>
/// <param name="Rasp">From 0 for a clear voice to 1 for a growl.</param>
internal sealed record Throat(float Pitch, float Size, float Rasp)
{
    private const float Unit = 0.062f;

    /// <summary>Voiced sounds glide into each other; a hiss is the noise of a consonant, at the pitch given.</summary>
    private readonly record struct Phone(float First, float Second, float Third, float Voice, float Hiss = 0f, float Breath = 0f);

    public static float SecondsFor(string sounds) => (sounds.Length + 1) * Unit;

    /// <summary>Speaks sounds spelt as in <see cref="PhoneOf"/>, one beat to a letter, so a held vowel is written several times.</summary>
    /// <param name="melody">The pitch from start to end, in multiples of the speaking pitch.</param>
    public Signal Say(Mixdown mix, string sounds, params float[] melody)
    {
        var phones = $" {sounds} ".Select(PhoneOf).ToArray();
        var seconds = SecondsFor(sounds);
        Func<float, float> Track(Func<Phone, float> value) => Contour(seconds, [.. phones.Select(value)]);

        var (tune, jitter) = (Contour(seconds, melody), mix.Wander(0.985f - Rasp * 0.12f, 1.015f + Rasp * 0.12f, 70f));
        var source = Signal.Tone(Waveform.Saw, seconds, t => Pitch * tune(t) * jitter(t))
            .Tremolo(Pitch * 0.31f, Rasp * 0.7f).Add(mix.Noise(seconds), 0.12f + Rasp * 0.5f).Shape(Track(phone => phone.Voice))
            .Add(mix.Noise(seconds).Shape(Track(phone => phone.Breath)), 0.5f);
        var voice = source.Copy().BandPass(Track(phone => phone.First / Size), 5f);
        var loudest = voice.Peak;
        voice.Add(source.Copy().BandPass(Track(phone => phone.Second / Size), 9f), loudest * 0.65f)
            .Add(source.BandPass(Track(phone => phone.Third / Size), 12f), loudest * 0.3f);

        for (var i = 0; i < phones.Length; i++)
        {
            if (phones[i].Hiss == 0f) continue;
            var hiss = mix.Noise(Unit * 1.2f).BandPass(phones[i].Hiss / Size, 2.5f);
            var isSustained = sounds[i - 1] is 's' or 'f' or 'v';
            voice.Add(isSustained ? hiss.Swell() : hiss.Decay(0.002f), loudest * 0.35f, (i - (isSustained ? 0.6f : 0f)) * Unit);
        }

        return voice.Drive(1.2f + Rasp * 2f).LowPass(6000f);
    }

    private static Phone PhoneOf(char letter) => letter switch
    {
        'a' => new(740, 1150, 2500, 1f),
        'A' => new(680, 1700, 2450, 1f),
        'e' => new(540, 1820, 2500, 1f),
        'i' => new(300, 2250, 2950, 0.8f),
        'o' => new(520, 880, 2450, 1f),
        'u' => new(330, 800, 2300, 0.8f),
        'U' => new(600, 1220, 2450, 1f),
        'r' => new(420, 1150, 1550, 0.7f),
        'l' => new(360, 1000, 2750, 0.6f),
        'm' => new(250, 950, 2200, 0.3f),
        'n' => new(250, 1550, 2600, 0.3f),
        'h' => new(620, 1450, 2500, 0f, Breath: 1f),
        'g' => new(220, 1650, 2100, 0.04f, 1600),
        'k' => new(300, 1800, 2200, 0f, 2000),
        'd' => new(220, 1700, 2650, 0.06f, 3200),
        't' => new(320, 1750, 2700, 0f, 4000),
        's' => new(320, 1600, 2700, 0f, 5500),
        'f' => new(320, 1000, 2200, 0f, 3000),
        'v' => new(250, 1000, 2200, 0.2f, 2600),
        ' ' => new(480, 1350, 2450, 0f),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "No such speech sound."),
    };
}
