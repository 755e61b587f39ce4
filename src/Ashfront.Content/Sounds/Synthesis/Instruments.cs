/*
 * Builds each voice as a chain of oscillators, filters and envelopes, returning a fresh Signal per
 * call. Pitched voices fit the Instrument delegate, so Sequencer.Play reaches them through its
 * note cache; several add a tail to the held time, which overlaps whatever follows. Drums take the
 * Mixdown instead, because their noise draws on its random source, and their finished Signal suits
 * Sequencer.Drum.
 */
using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>Plays one note of a pitch in hertz, held for some seconds. It may ring on after that.</summary>
internal delegate Signal Instrument(float hz, float seconds);

/// <summary>The band that plays the music and the fanfares.</summary>
internal static class Instruments
{
    /// <summary>
    /// The saw climbs from -1 to 1, so its fundamental is an upside-down sine. Multiplying the
    /// added sine by -1 makes the two reinforce each other; upright, it would thin out the low end.
    /// </summary>
    public static Signal Bass(float hz, float seconds) => Signal.Tone(Waveform.Saw, seconds, hz)
        .LowPass(Glide(1500f, 280f, 0.2f), 1.4f).Add(Signal.Tone(Waveform.Sine, seconds, hz).Shape(_ => -1f), 0.6f)
        .Drive(1.5f).Fade(0.004f, seconds * 0.35f);

    /// <summary>
    /// The one-second release begins 0.1 s before the held time is over: a two-second note lasts
    /// 2.9 s and starts to fade at 1.9 s.
    /// </summary>
    public static Signal Pad(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.9f, 0.005f).LowPass(Contour(seconds + 0.9f, 600f, 1600f, 700f)).Fade(0.6f, 1f);

    /// <summary>Short bowed strokes for ostinatos.</summary>
    public static Signal Strings(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.2f, 0.004f).LowPass(Glide(4200f, 1100f, 0.2f)).Decay(0.012f);

    public static Signal Brass(float hz, float seconds)
    {
        var bloom = Glide(hz * 7f, hz * 3.5f, 0.9f);
        // The cut-off starts at the note itself and opens over 70 ms while bloom is already
        // falling. For 220 Hz it climbs to about 1600 Hz, then settles towards 990 Hz.
        return Ensemble(hz, seconds + 0.15f, 0.0025f).LowPass(t => hz + bloom(t) * MathF.Min(1f, t / 0.07f), 1.1f).Fade(0.025f, 0.2f);
    }

    /// <summary>An overdriven, palm-muted fifth.</summary>
    public static Signal PowerChord(float hz, float seconds) => Ensemble(hz, seconds, 0.002f)
        .Add(Signal.Tone(Waveform.Saw, seconds, hz * 1.498f), 1.5f).LowPass(Glide(3000f, 600f, seconds)).Drive(9f)
        .HighPass(110f).LowPass(3000f, 1.1f).Fade(0.003f, seconds * 0.4f);

    public static Signal Pluck(float hz, float seconds) =>
        Signal.Tone(Waveform.Square, seconds + 0.5f, hz).LowPass(Glide(hz * 9f, hz * 1.3f, 0.18f), 1.5f).Decay(0.002f);

    /// <summary>
    /// Modes weakens partials by their position, not their ratio, so the order matters. 1.004 beats
    /// slowly against 1, twice a second at 500 Hz.
    /// </summary>
    public static Signal Bell(float hz, float seconds) => Signal.Modes(seconds + 0.6f, hz, 1f, 2f, 1.004f, 3.01f, 4.17f, 5.43f)
        .Fade(0.002f, 0.1f);

    /// <summary>A thin, wavering voice for the uncanny.</summary>
    public static Signal Wail(float hz, float seconds) =>
        Signal.Tone(Waveform.Saw, seconds + 0.3f, t => hz * (1f - 0.05f * MathF.Exp(-t * 9f) + 0.009f * MathF.Sin(t * 33f)))
            .LowPass(hz * 1.8f).Fade(0.2f, 0.4f);

    /// <summary>
    /// The click is added after Drive, so it stays out of the saturation that thickens the body.
    /// </summary>
    public static Signal Kick(Mixdown mix) => Signal.Tone(Waveform.Sine, 0.35f, Glide(170f, 50f, 0.07f)).Decay(0.001f).Drive(2f)
        .Add(mix.Noise(0.02f).BandPass(2800f).Decay(), 0.3f);

    public static Signal Snare(Mixdown mix) =>
        mix.Noise(0.24f).BandPass(2800f, 0.5f).Decay().Add(Signal.Modes(0.16f, 185f, 1f, 1.6f, 2.3f), 0.7f).Drive(2f);

    public static Signal Hat(Mixdown mix) => mix.Noise(0.07f).HighPass(7000f).LowPass(12000f).Decay(0.002f);

    public static Signal WarDrum(Mixdown mix) => Signal.Tone(Waveform.Sine, 0.7f, Glide(135f, 72f, 0.12f)).Decay(0.002f)
        .Add(Signal.Modes(0.35f, 118f, 1f, 1.34f, 1.9f, 2.6f), 0.5f).Add(mix.Noise(0.12f).LowPass(1300f).Decay(), 0.5f).Drive(1.5f);

    public static Signal Cymbal(Mixdown mix) => mix.Noise(2.2f).BandPass(6500f, 0.8f).Decay(0.004f)
        .Add(Signal.Modes(1.6f, 2350f, 1f, 1.34f, 1.71f, 2.17f, 2.63f, 3.31f), 0.2f);

    /// <summary>Three saws a little out of tune, which beat like players in a section.</summary>
    private static Signal Ensemble(float hz, float seconds, float detune) => Signal.Tone(Waveform.Saw, seconds, hz)
        .Add(Signal.Tone(Waveform.Saw, seconds, hz * (1f + detune)), 0.7f, 0.003f)
        .Add(Signal.Tone(Waveform.Saw, seconds, hz * (1f - detune * 1.3f)), 0.7f, 0.007f);
}
