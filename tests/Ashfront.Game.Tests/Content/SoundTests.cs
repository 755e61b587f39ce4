/*
 * Measures the game's audio clips as raw samples, without playing them: peaks, loudness, offset,
 * clean starts and ends, and how far one gun differs from another. Clips are split into loops and
 * one-shots by their names alone. Loudness is a root mean square, taken over the whole score for
 * music but over the loudest short window for a gun.
 */
namespace Ashfront.Game.Tests;

public class SoundTests
{
    private static readonly AudioClip[] Scores = [Music.Menu, Music.Campaign, Music.DeathMatch, Music.Zombies];

    private static readonly AudioClip[] Shots =
    [
        GunSounds.AssaultRifle, GunSounds.RocketLaunch, GunSounds.Minigun, GunSounds.SubMachineGun, GunSounds.MachineGun,
        GunSounds.DrumShotgun, GunSounds.BattleRifle, GunSounds.Crossbow, GunSounds.Akimbo, GunSounds.Shotgun,
        GunSounds.HeavyMachineGun, GunSounds.Pistol, GunSounds.HeavyPistol, GunSounds.EnemyRifle, GunSounds.HelicopterGun,
    ];

    [Fact]
    public void EveryClipIsAudibleAndClean()
    {
        var reloads = Enum.GetValues<ReloadStyle>().SelectMany(style =>
            new[] { GunSounds.Reload(style, 0.5f), GunSounds.Reload(style, 4f) });
        Assert.All(SoundLibrary.All.Concat(reloads), clip =>
        {
            // NaN fails every such comparison, so this one check catches both overdriven and
            // non-finite samples.
            Assert.True(clip.Samples.All(sample => MathF.Abs(sample) < 0.95f), $"{clip.Name} clips or is not finite");
            Assert.True(Loudness(clip) > 0.01f, $"{clip.Name} is too faint");
            Assert.True(MathF.Abs(clip.Samples.Average()) < 0.003f, $"{clip.Name} is off centre");
        });
    }

    [Fact]
    public void OneShotsStartAndEndInSilence() => Assert.All(SoundLibrary.All.Where(clip => !Loops(clip)), clip =>
        Assert.True(clip.Samples[^40..].Append(clip.Samples[0]).Max(MathF.Abs) < 0.003f, $"{clip.Name} is cut off"));

    [Fact]
    public void LoopsJoinWithoutAClick() => Assert.All(SoundLibrary.All.Where(Loops), clip =>
    {
        var samples = clip.Samples;
        // The step across the seam is judged against the roughest step among the 200 samples on
        // either side, with a fifth to spare. The small constant keeps a loop that is nearly still
        // at its ends from failing.
        var roughest = MathF.Max(Steps(samples[^200..]).Max(), Steps(samples[..200]).Max());
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= roughest * 1.2f + 1e-4f, $"{clip.Name} jumps at its seam");
    });

    [Fact]
    public void NoTwoGunsSoundAlike()
    {
        var spectra = Shots.Select(Octaves).ToArray();
        for (var a = 0; a < Shots.Length; a++)
        {
            for (var b = 0; b < a; b++)
            {
                // One octave that differs by more than 2 dB is enough to tell two guns apart.
                var widestGap = spectra[a].Zip(spectra[b], (x, y) => MathF.Abs(x - y)).Max();
                Assert.True(widestGap > 2f, $"{Shots[a].Name} and {Shots[b].Name} are within {widestGap:F1} dB in every octave");
            }
        }
    }

    /// <summary>
    /// Half the level puts a score about 6 dB below the quietest gun.
    /// </summary>
    [Fact]
    public void MusicSitsUnderTheQuietestGun() => Assert.All(Scores, score =>
        Assert.True(Rms(score.Samples) < Shots.Min(Loudness) / 2f, $"{score.Name} is too loud"));

    private static bool Loops(AudioClip clip) => clip.Name.EndsWith(" loop", StringComparison.Ordinal);

    private static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a));

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Of the loudest twentieth of a second.</summary>
    private static float Loudness(AudioClip clip) => clip.Samples.Chunk(AudioClip.SampleRate / 20).Max(Rms);

    /// <summary>
    /// Decibels in each octave, from the top down: the differences of neighbouring samples, then the same of their means.
    /// </summary>
    private static float[] Octaves(AudioClip clip)
    {
        var levels = new float[9];
        var samples = clip.Samples;
        for (var octave = 0; octave < levels.Length; octave++)
        {
            levels[octave] = 10f * MathF.Log10(Steps(samples).Sum(step => step * step));
            // Averaging pairs halves the sample rate, so the next pass measures the octave below:
            // 4, 2, 6, 8 become 3, 7.
            samples = [.. samples.Chunk(2).Select(pair => pair.Average())];
        }

        return levels;
    }
}
