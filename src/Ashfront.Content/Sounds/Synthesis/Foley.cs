using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>The physical gestures that effects are put together from. Each takes its start, its level and its pitch.</summary>
internal static class Foley
{
    /// <summary>A puff of noise around a pitch.</summary>
    public static Mixdown Burst(this Mixdown mix, float at, float level, float hz, float seconds, float q = 0.8f) =>
        mix.Add(mix.Noise(seconds).BandPass(hz, q).Decay(), level, at);

    /// <summary>The weight of a blow: a low tone that falls as it dies.</summary>
    public static Mixdown Thump(this Mixdown mix, float at, float level, float hz, float seconds) =>
        mix.Add(Signal.Tone(Waveform.Sine, seconds, Glide(hz * 2.6f, hz, seconds * 0.25f)).Decay(0.001f).Drive(1.5f), level, at);

    /// <summary>Small steel parts meeting, with the second contact of a latch going home.</summary>
    public static Mixdown Clack(this Mixdown mix, float at, float level, float hz) => mix
        .Burst(at, level * 0.8f, hz * 2f, 0.025f).Burst(at, level * 0.6f, hz * 0.4f, 0.05f, 2f)
        .Add(Signal.Modes(0.08f, hz, 1f, 1.52f, 2.31f, 3.17f, 4.4f), level * 0.5f, at)
        .Burst(at + mix.Near(0.016f), level * 0.6f, hz * 1.4f, 0.035f, 3f);

    public static Mixdown Clang(this Mixdown mix, float at, float level, float hz, float seconds) => mix
        .Burst(at, level * 0.7f, hz * 3f, 0.04f)
        .Add(Signal.Modes(seconds, hz, 1f, mix.Near(1.47f), 2.09f, mix.Near(2.66f), 3.43f, mix.Near(4.5f), 5.93f, 7.7f), level, at);

    /// <summary>Wood or hard plastic.</summary>
    public static Mixdown Knock(this Mixdown mix, float at, float level, float hz, float seconds = 0.1f) => mix
        .Burst(at, level * 0.6f, hz * 4f, seconds * 0.3f).Add(Signal.Modes(seconds, hz, 1f, 1.71f, 2.58f, 3.9f, 5.2f), level, at);

    /// <summary>One part sliding along another.</summary>
    public static Mixdown Scrape(this Mixdown mix, float at, float level, float fromHz, float toHz, float seconds) =>
        mix.Add(mix.Noise(seconds).BandPass(Contour(seconds, fromHz, toHz), 4f).Tremolo(mix.Near(85f), 0.6f).Swell(0.7f), level, at);

    public static Mixdown Whoosh(this Mixdown mix, float at, float level, float hz, float seconds) => mix.Add(
        mix.Noise(seconds).BandPass(Contour(seconds, hz * 0.35f, hz, hz * 0.4f), 2f).LowPass(hz * 3f).Swell(0.45f), level, at);

    /// <summary>Cloth and webbing.</summary>
    public static Mixdown Rustle(this Mixdown mix, float at, float level, float seconds) => mix.Add(
        mix.Noise(seconds).BandPass(1700f, 0.6f).LowPass(5000f).Shape(mix.Wander(0.2f, 1f, 45f)).Swell(0.35f), level, at);

    /// <summary>Crumbs of something raining down.</summary>
    public static Mixdown Grit(this Mixdown mix, float at, float level, float hz, float seconds, float perSecond = 600f) =>
        mix.Add(mix.Crackle(seconds, perSecond).BandPass(hz, 1.5f).Decay(seconds * 0.05f), level, at);

    /// <summary>Bright pieces landing, thick at first and then one by one: shards, links, coins.</summary>
    public static Mixdown Jingle(this Mixdown mix, float at, float level, float hz, float seconds, int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            var late = (i + mix.Rng.Value * 0.8f) / pieces;
            var piece = Signal.Modes(mix.Rng.Range(0.06f, 0.2f), hz * mix.Rng.Range(0.65f, 1.45f), 1f, 1.59f, 2.32f);
            mix.Add(piece, level * (1f - late * 0.85f) * mix.Rng.Range(0.5f, 1f), at + late * late * seconds);
        }

        return mix;
    }

    /// <summary>Air trapped in water, each bubble rising in pitch as it surfaces.</summary>
    public static Mixdown Bubbles(this Mixdown mix, float at, float level, float hz, float seconds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var pitch = hz * mix.Rng.Range(0.5f, 1.8f);
            var bubble = Signal.Tone(Waveform.Sine, 0.07f, t => pitch * (1f + t * 12f)).Decay(0.003f);
            mix.Add(bubble, level * mix.Rng.Range(0.3f, 1f), at + mix.Rng.Value * seconds);
        }

        return mix;
    }

    /// <summary>Expanding gas: noise that starts wide open and closes down to a rumble.</summary>
    public static Mixdown Blast(this Mixdown mix, float at, float level, float fromHz, float toHz, float seconds) =>
        mix.Add(mix.Noise(seconds).LowPass(Glide(fromHz, toHz, seconds * 0.4f), 1f).Decay().Drive(3f), level, at);

    /// <summary>A heel, then the sole rolling over grit.</summary>
    public static Mixdown Step(this Mixdown mix, float at, float level, float roll) => mix
        .Thump(at, level * 0.6f, mix.Near(75f), 0.08f).Burst(at, level * 0.8f, mix.Near(420f), 0.08f)
        .Grit(at, level * 0.5f, mix.Near(2600f), 0.13f, 1500f).Burst(at + roll, level * 0.4f, mix.Near(900f), 0.1f)
        .Grit(at + roll, level * 0.3f, mix.Near(3400f), 0.12f, 1100f);

    /// <summary>A geared motor running up and down.</summary>
    public static Mixdown Servo(this Mixdown mix, float at, float level, float hz, float seconds) => mix.Add(
        Signal.Tone(Waveform.Saw, seconds, Contour(seconds, hz * 0.6f, hz, hz * 1.1f, hz * 0.8f)).BandPass(hz * 4f, 2f)
            .Tremolo(47f, 0.4f).Fade(seconds * 0.3f, seconds * 0.3f), level, at);

    /// <summary>A steady machine under a loop. The loop must hold a whole number of its cycles.</summary>
    public static Mixdown Hum(this Mixdown mix, float level, float hz, float brightness, float beatHz) =>
        mix.Bed(Signal.Tone(Waveform.Saw, mix.BedSeconds, hz).LowPass(brightness, 2f).Tremolo(beatHz, 0.35f), level);

    /// <summary>Turbulent air under a loop: flame, exhaust, wind.</summary>
    public static Mixdown Roar(this Mixdown mix, float level, float hz, float gustsPerSecond) => mix.Bed(
        mix.Noise(mix.BedSeconds).BandPass(mix.Wander(hz * 0.7f, hz * 1.3f, gustsPerSecond), 0.9f).LowPass(hz * 3f)
            .Shape(mix.Wander(0.4f, 1f, gustsPerSecond)), level);

    /// <summary>Puts everything so far in a space.</summary>
    public static Mixdown Room(this Mixdown mix, float decay, float wet)
    {
        mix.Bus.Reverb(decay, wet);
        return mix;
    }

    /// <summary>Squashes everything so far, which welds the layers into one blow.</summary>
    public static Mixdown Crush(this Mixdown mix, float amount)
    {
        mix.Bus.Drive(amount);
        return mix;
    }
}
