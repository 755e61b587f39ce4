/*
 * Filters, saturates and adds reflections to a sample buffer. Effects overwrite Samples and return
 * the same Signal, so a chain runs in written order; Copy alone hands back a new one. The buffer
 * never grows here, so echo and reverb tails are cut at its end. The pass methods all run through
 * Filter, and Reverb feeds its delay lines from a high-passed copy.
 */
namespace Ashfront.Content;

internal sealed partial class Signal
{
    /// <summary>Samples between two readings of a pitch or cut-off curve.</summary>
    private const int ControlStep = 8;

    /// <summary>Keeps dying feedback out of the denormal range, where arithmetic is many times slower.</summary>
    private const float Floor = 1e-18f;

    /// <summary>
    /// Delays in samples. All are primes, so repeats from different lines seldom coincide and the
    /// tail does not ring at one pitch.
    /// </summary>
    private static readonly int[] EchoDelays = [1237, 1433, 1607, 1867, 2069, 2311];
    private static readonly int[] DiffusionDelays = [587, 379, 173, 61];

    private enum Pass { Low, Band, High }

    public Signal LowPass(float hz, float q = 0.7f) => Filter(Pass.Low, _ => hz, q);

    public Signal LowPass(Func<float, float> hz, float q = 0.7f) => Filter(Pass.Low, hz, q);

    public Signal BandPass(float hz, float q = 1f) => Filter(Pass.Band, _ => hz, q);

    public Signal BandPass(Func<float, float> hz, float q = 1f) => Filter(Pass.Band, hz, q);

    public Signal HighPass(float hz, float q = 0.7f) => Filter(Pass.High, _ => hz, q);

    /// <summary>Saturates: 1 warms, 5 crunches.</summary>
    public Signal Drive(float amount)
    {
        // Dividing by the peak makes the colour independent of the incoming level, which is lost:
        // the new peak is tanh(amount), about 0.91 for 1.5.
        var gain = amount / Peak;
        for (var i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }

    /// <summary>Repeats itself, duller each time, as off a far wall.</summary>
    public Signal Echo(float delay, float feedback)
    {
        var (gap, dull) = ((int)(delay * Rate), 0f);
        for (var i = gap; i < Samples.Length; i++)
        {
            // The sample read back already holds earlier repeats, so each pass is filtered and
            // scaled again.
            dull += (Samples[i - gap] - dull) * 0.25f + Floor;
            Samples[i] += dull * feedback;
        }

        return this;
    }

    /// <summary>Adds a diffuse tail that lasts <paramref name="decay"/> seconds. The bass stays dry, and so stays tight.</summary>
    public Signal Reverb(float decay, float wet)
    {
        var send = Copy().HighPass(180f).Samples;
        var tail = new float[Samples.Length];
        // One scratch buffer serves every delay line without clearing, since each pass reads only
        // entries it has already written.
        var line = new float[Samples.Length];
        foreach (var delay in EchoDelays)
        {
            // Longer delays get less feedback, so all lines die together. A delay that fits ten
            // times into the decay gets e^-0.69, about 0.5, and ten passes leave 0.001, or -60 dB.
            var (feedback, dull) = (MathF.Exp(-ToSilence * delay / (decay * Rate)), 0f);
            for (var i = 0; i < tail.Length; i++)
            {
                if (i >= delay) dull += (line[i - delay] - dull) * 0.5f + Floor;
                line[i] = send[i] + dull * feedback;
                tail[i] += dull;
            }
        }

        foreach (var delay in DiffusionDelays)
        {
            for (var i = 0; i < tail.Length; i++)
            {
                // An all-pass stage smears echoes in time but keeps their spectrum: an impulse of
                // 1 becomes -0.6, then 0.64 one delay later, then 0.384.
                var delayed = i >= delay ? line[i - delay] : 0f;
                line[i] = tail[i] + delayed * 0.6f;
                tail[i] = delayed - line[i] * 0.6f;
            }
        }

        for (var i = 0; i < tail.Length; i++) Samples[i] += tail[i] * wet * 0.4f;
        return this;
    }

    public Signal Copy()
    {
        var copy = new Signal(Seconds);
        Samples.CopyTo(copy.Samples, 0);
        return copy;
    }

    /// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off is swept.</summary>
    private Signal Filter(Pass pass, Func<float, float> hz, float q)
    {
        float first = 0f, second = 0f, g = 0f, scale = 0f, cutoff = -1f, damping = 1f / q;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStep == 0 && hz((float)i / Rate) is var next && next != cutoff)
            {
                cutoff = next;
                // The tangent soars near half the sample rate, so the cut-off is clamped; a curve
                // asking for 22500 Hz gets 18000.
                g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, 18000f) / Rate);
                scale = 1f / (1f + g * (g + damping));
            }

            // Floor alternates in sign so that it adds no steady offset. Both states must keep
            // their old values until high, band and low are worked out.
            var high = (Samples[i] + (i % 2 == 0 ? Floor : -Floor) - (g + damping) * first - second) * scale;
            var band = g * high + first;
            var low = g * band + second;
            first = g * high + band;
            second = g * band + low;
            // Damping is 1 / q, which cancels the resonant gain and leaves the band's centre at
            // unity for any q.
            Samples[i] = pass switch { Pass.Low => low, Pass.Band => band * damping, _ => high };
        }

        return this;
    }
}
