namespace Ashfront.Content;

/// <summary>Writes parts into a mix, in bars of four beats. Pitches are semitones from the key note.</summary>
internal sealed class Sequencer(Mixdown mix, float tempo, float keyHz)
{
    // Music repeats itself, so each different note is synthesised once.
    private readonly Dictionary<(Instrument, int Pitch, float Seconds), Signal> _notes = [];

    public Mixdown Mix => mix;

    private float BarSeconds => 240f / tempo;

    /// <summary>Spreads a pattern over a bar: 'X' is an accent, 'x' a stroke, 'o' a ghost note and '.' a rest.</summary>
    public Sequencer Drum(Signal drum, float level, int bar, string pattern)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            var force = pattern[step] switch { 'X' => 1f, 'x' => 0.65f, 'o' => 0.3f, _ => 0f };
            if (force > 0f) mix.Add(drum, mix.Near(level * force), (bar + (float)step / pattern.Length) * BarSeconds);
        }

        return this;
    }

    /// <summary>Spreads steps over a bar: a number is a pitch, several joined by '+' a chord, '-' holds and '.' rests.</summary>
    public Sequencer Play(Instrument instrument, float level, int bar, string line, int transpose = 0)
    {
        var steps = line.Split(' ');
        var stepSeconds = BarSeconds / steps.Length;
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".") continue;
            var seconds = stepSeconds * (1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
            foreach (var pitch in steps[step].Split('+'))
            {
                var note = Note(instrument, int.Parse(pitch, System.Globalization.CultureInfo.InvariantCulture) + transpose, seconds);
                mix.Add(note, mix.Near(level), bar * BarSeconds + step * stepSeconds);
            }
        }

        return this;
    }

    /// <summary>A rush of air through the bar, leading into the next.</summary>
    public Sequencer Rise(float level, int bar)
    {
        mix.Add(mix.Noise(BarSeconds).BandPass(Synth.Contour(BarSeconds, 400f, 1200f, 5000f), 1.5f).Swell(0.97f), level, bar * BarSeconds);
        return this;
    }

    private Signal Note(Instrument instrument, int pitch, float seconds)
    {
        var key = (instrument, pitch, seconds);
        if (!_notes.TryGetValue(key, out var note)) _notes[key] = note = instrument(keyHz * MathF.Pow(2f, pitch / 12f), seconds);
        return note;
    }
}
