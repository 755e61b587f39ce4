namespace Ashfront.Content;

/// <summary>Turns a recipe into a clip: seeded by its name, free of rumble, at a set peak level, and clean at both ends.</summary>
internal static class Synth
{
    /// <summary>Seconds that a loop's recipe may ring on past its end. They are folded back over its start.</summary>
    private const float Overhang = 3f;

    public static AudioClip OneShot(string name, float seconds, float peak, Action<Mixdown> recipe) => new(name, seconds, samples =>
    {
        var mix = Record(name, seconds, 0f, recipe).Fade(0.0002f, seconds * 0.15f);
        mix.Samples.CopyTo(samples, 0);
        Normalize(samples, peak);
    });

    public static AudioClip Loop(string name, float seconds, float peak, Action<Mixdown> recipe) => new($"{name} loop", seconds, samples =>
    {
        var mix = Record(name, seconds, Overhang, recipe).Samples;
        for (var i = 0; i < mix.Length; i++) samples[i % samples.Length] += mix[i];
        Normalize(samples, peak);
    });

    /// <summary>Takes of one sound. Each has its own noise, and the recipe is told which take it is making.</summary>
    public static AudioClip[] Takes(string name, int count, float seconds, float peak, Action<Mixdown, int> recipe) =>
        [.. Enumerable.Range(0, count).Select(take => OneShot($"{name} {take + 1}", seconds, peak, mix => recipe(mix, take)))];

    /// <summary>A curve that starts at one value and closes in on another, most of the way within <paramref name="seconds"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-3f * t / seconds);

    /// <summary>A curve through evenly spaced values.</summary>
    public static Func<float, float> Contour(float seconds, params float[] values) => t =>
    {
        var place = Math.Clamp(t / seconds, 0f, 1f) * (values.Length - 1);
        var index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    };

    private static Signal Record(string name, float seconds, float overhang, Action<Mixdown> recipe)
    {
        var mix = new Mixdown(seconds, overhang, new Rng(name.Aggregate(17, (hash, letter) => hash * 31 + letter)));
        recipe(mix);
        return mix.Bus.HighPass(28f);
    }

    private static void Normalize(float[] samples, float peak)
    {
        var loudest = 1e-9f;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < samples.Length; i++) samples[i] *= peak / loudest;
    }
}
