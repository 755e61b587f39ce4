namespace Ashfront.Content;

/// <summary>The shapes that an oscillator can draw.</summary>
internal enum Waveform { Sine, Saw, Square }

/// <summary>A stretch of sound being made. Every operation works in place and returns it, so that a layer reads as one chain.</summary>
internal sealed partial class Signal(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Time constants in which a decay falls by 60 dB.</summary>
    private const float ToSilence = 6.9f;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;

    public float Peak
    {
        get
        {
            var peak = 1e-9f;
            foreach (var sample in Samples) peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static Signal Tone(Waveform waveform, float seconds, float hz) => Tone(waveform, seconds, _ => hz);

    /// <summary>An oscillator whose pitch follows a curve over time in seconds.</summary>
    public static Signal Tone(Waveform waveform, float seconds, Func<float, float> hz)
    {
        var signal = new Signal(seconds);
        var (phase, step) = (0.0, 0f);
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            if (i % ControlStep == 0) step = hz((float)i / Rate) / Rate;
            var p = (float)phase;
            signal.Samples[i] = waveform switch
            {
                Waveform.Saw => Saw(p, step),
                Waveform.Square => Saw(p, step) - Saw(p < 0.5f ? p + 0.5f : p - 0.5f, step),
                _ => MathF.Sin(MathF.Tau * p),
            };
            phase += step;
            if (phase >= 1) phase -= 1;
        }

        return signal;
    }

    /// <summary>A struck body: partials at the given ratios, the higher ones weaker and sooner gone.</summary>
    public static Signal Modes(float seconds, float hz, params ReadOnlySpan<float> ratios)
    {
        var signal = new Signal(seconds);
        for (var mode = 0; mode < ratios.Length; mode++)
        {
            var angle = Math.Tau * hz * ratios[mode] / Rate;
            if (angle > Math.PI * 0.8) continue;
            var turn = Complex.FromPolarCoordinates(Math.Exp(-ToSilence * (1 + mode * 0.3) / (seconds * Rate)), angle);
            var state = new Complex((mode % 2 == 0 ? 1 : -1) / (1 + mode * 0.4), 0);
            for (var i = 0; i < signal.Samples.Length; i++, state *= turn) signal.Samples[i] += (float)state.Imaginary;
        }

        return signal;
    }

    /// <summary>Mixes a layer in so that its peak is <paramref name="level"/>, whatever its filters left of it.</summary>
    public Signal Add(Signal layer, float level = 1f, float at = 0f)
    {
        var start = Math.Max(0, (int)(at * Rate));
        var count = Math.Min(layer.Samples.Length, Samples.Length - start);
        var gain = level / layer.Peak;
        for (var i = 0; i < count; i++) Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by a curve over time in seconds.</summary>
    public Signal Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>Rises over the attack, then dies away to nothing by the end.</summary>
    public Signal Decay(float attack = 0.0004f) =>
        Shape(t => MathF.Exp(-ToSilence * 0.8f * MathF.Max(0f, t - attack) / (seconds - attack))).Fade(attack, seconds * 0.2f);

    public Signal Fade(float attack, float release) =>
        Shape(t => MathF.Min(1f, t / attack) * MathF.Min(1f, (seconds - t) / release));

    /// <summary>Grows to its loudest at a share of its length and shrinks again, like something passing by.</summary>
    public Signal Swell(float loudestAt = 0.5f) => Fade(seconds * loudestAt, seconds * (1f - loudestAt))
        .Fade(seconds * loudestAt, seconds * (1f - loudestAt));

    public Signal Tremolo(float hz, float depth) => Shape(t => 1f - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hz * t)));

    /// <summary>A ramp with its corner rounded over one sample, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var edge = phase < step ? 1f - phase / step : phase > 1f - step ? (1f - phase) / step - 1f : 0f;
        return 2f * phase - 1f + edge * MathF.Abs(edge);
    }
}
