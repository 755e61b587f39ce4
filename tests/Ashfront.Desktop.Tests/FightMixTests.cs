/*
 * Plays a whole match without a window, mixes the sound of every step and keeps one peak per step.
 * The peaks must be high but seldom near full scale, and must fall to nothing once the match is
 * over.
 */
namespace Ashfront.Desktop.Tests;

public sealed class FightMixTests
{
    private readonly Mixer _mixer = new();
    private readonly Vector2[] _block = new Vector2[AudioClip.SampleRate / 60];

    /// <summary>The loudest sample of each frame.</summary>
    private readonly List<float> _peaks = [];

    [Fact]
    public void AWholeMatchIsLoudWithoutLeaningOnTheLimiterAndLeavesNothingRunning()
    {
        using var game = GameSim.InLevel(Modes.DeathMatch, 0, _ =>
        {
            Settings.SetInt(Keys.SelectedGun, GunIds.Minigun);
            Settings.SetFloat(Keys.MusicSlider, 0.6f);
        });
        game.Stepped += () => Listen(game.World);
        new Pilot(game) { TakesRevives = true }.WinLevel();

        Assert.InRange(_peaks.Max(), 0.7f, 0.99f);
        // At most one frame in 40 may pass 0.96, which is 100 out of 4000.
        Assert.InRange(_peaks.Count(peak => peak > 0.96f), 0, _peaks.Count / 40);

        game.Run(12f);
        // Even a hit after the match must leave the last 60 peaks at exactly 0.
        playercontroller.instance!.Damage(1f);
        game.Run(0.5f);
        Assert.Equal(0f, _peaks.TakeLast(60).Max());
    }

    private void Listen(World world)
    {
        // The mixer would skip a clip that is still being made, and the run would then depend on timing.
        foreach (var voice in world.Audio.Voices) _ = voice.Clip.Samples;
        _mixer.Follow(world);
        _mixer.Mix(_block);
        _peaks.Add(_block.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));
    }
}
