/*
 * Runs the mixer against a small world with one camera and inspects the samples that come out.
 * Play adds a source, Listen alternates following, mixing and stepping, and HeardFrom joins the
 * two to sample one position. Most clips hold a constant level, so a sample reads directly as
 * loudness: a 0.5 clip at full gain gives 0.5, and two different ones add up.
 */
namespace Ashfront.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private const int FrameSamples = AudioClip.SampleRate / 60;

    private readonly Mixer _mixer = new();
    private readonly Sim _sim = Sim.Of(stage => stage.Child("Ear").Add(new Camera()));

    public void Dispose() => _sim.Dispose();

    [Fact]
    public void SoundsArePlacedBySideAndDistance()
    {
        var right = HeardFrom(new Vector3(5f, 0f, 0f));
        Vector2 near = HeardFrom(new Vector3(0f, 0f, 5f)), far = HeardFrom(new Vector3(0f, 0f, 30f));

        // X is the left ear and Y the right.
        Assert.True(right.Y > right.X * 2f);
        Assert.Equal(near.X, near.Y);
        Assert.InRange(far.X, 0.001f, near.X / 2f);
        // HeardFrom uses a range of 40, so a sound at 41 must be exactly silent.
        Assert.Equal(Vector2.Zero, HeardFrom(new Vector3(0f, 0f, 41f)));
    }

    [Fact]
    public void TheEarsGoWithTheCameraThatFillsTheWindow()
    {
        // The sound below is 5 units from this camera but over 100 from the other two, far out of
        // its range of 40. It is heard only if the ears moved here, and did not follow the weapon
        // camera, which has the higher order but keeps the picture beneath it.
        Scene.Add(new SceneObject("Film") { Position = new Vector3(100f, 0f, 0f) }.With(new Camera { Order = 1 }));
        Scene.Add(new SceneObject("Weapon").With(new Camera { Order = 2, Backdrop = Backdrop.Keep }));

        Assert.True(HeardFrom(new Vector3(100f, 0f, 5f)).X > 0f);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void AClipPlaysOnceAndWholeAtItsPitch(float pitch, float seconds)
    {
        Play(Level(0.5f, seconds: 0.5f)).Pitch = pitch;

        // Counts the samples that sound and turns them into seconds: at pitch 2 the half-second
        // clip must last 0.25 s. Listening for a full second would also reveal a second round.
        Assert.Equal(seconds, (float)Listen(60).Count(frame => frame.X > 0f) / AudioClip.SampleRate, 0.001f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.23f)]
    public void ALoopGoesRoundWithoutAClickOrASlip(float pitch)
    {
        // Forty whole cycles of a tone, which joined end to start make one unbroken wave.
        const float cycles = 40f;
        var clip = new AudioClip("tone", 0.1f, samples =>
        {
            for (var i = 0; i < samples.Length; i++) samples[i] = Tone(cycles * i / samples.Length);
        });
        _ = clip.Samples;
        Scene.Add(new SceneObject("Tone").With(new AudioSource { Clip = clip, Loop = true, Pitch = pitch, PlayOnEnable = true }));

        // Thirty frames go round the loop five times; a sample lost, doubled or zeroed at the seam shows as a miss.
        var heard = Listen(30);
        var length = clip.Samples.Length;
        // Each sample is compared with the wave computed from its index alone, so a slip at any
        // seam would put all later samples out of phase.
        Assert.InRange(heard.Select((frame, i) => MathF.Abs(frame.X - Tone(cycles * pitch * i / length))).Max(), 0f, 0.002f);

        static float Tone(float turns) => 0.5f * MathF.Cos(MathF.Tau * turns);
    }

    [Fact]
    public void ManyLoudSoundsNeverClip()
    {
        // Each call makes a clip of its own, so these do not merge as copies of one clip do. Their
        // plain sum would be 18.
        for (var i = 0; i < 20; i++) Play(Level(0.9f));

        Assert.InRange(Listen(10).Max(frame => frame.X), 0.9f, 1f);
    }

    [Fact]
    public void CopiesThatStartTogetherAreHeardOnceUnlessTheyLieApart()
    {
        var clip = Level(0.2f);
        // The pitches run from 1 to 1.2, so small differences must not stop the first three from
        // merging. They count as one and the source at 20 as another: 2 × 0.2 = 0.4.
        foreach (var x in (float[])[0f, 1f, 2f, 20f]) Play(clip, new Vector3(x, 0f, 0f)).Pitch = 1f + x / 100f;

        Assert.Equal(0.4f, Listen(10)[^1].X, 0.001f);
    }

    [Fact]
    public void AStoppedSoundFadesOutWithoutAClick()
    {
        var source = Play(Level(0.9f));
        var heard = Listen(2);
        source.Object.Destroy();
        _sim.Step();
        heard.AddRange(Listen(2));

        Assert.Equal(0.9f, heard[0].X);
        Assert.Equal(0f, heard[^1].X);
        // The pairs span the moment of the stop as well. With steps under 0.005, the fall from 0.9
        // takes more than 180 samples.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max() < 0.005f);
    }

    [Fact]
    public void APauseIsSilentAndTheSoundGoesOnAfterIt()
    {
        // Only 0.05 s of the 0.3 s is heard before a pause of a full second, so the clip would be
        // over if it ran on meanwhile.
        Play(Level(0.5f, seconds: 0.3f));
        Listen(3);
        App.HoldPause(this, true);
        // The first two frames are left out to give the sound time to fade.
        Assert.All(Listen(60).Skip(FrameSamples * 2), frame => Assert.Equal(Vector2.Zero, frame));

        App.HoldPause(this, false);
        Assert.Equal(0.5f, Listen(4)[^1].X, 0.001f);
    }

    [Fact]
    public void AStoppedClockSilencesTheWorldButNotTheMusic()
    {
        Play(Level(0.25f));
        Play(Level(0.5f), range: 40f);
        // The source without a range plays on as music when the clock stops; the one with a range
        // belongs to the world and falls silent.
        Assert.Equal(0.75f, Listen(2)[^1].X, 0.001f);
        Time.Scale = 0f;
        Assert.Equal(0.25f, Listen(2)[^1].X, 0.001f);
    }

    [Fact]
    public void TheGameNeverWaitsForAClipToBeMade()
    {
        using var mayFinish = new ManualResetEventSlim();
        var clip = new AudioClip("slow", 1f, samples =>
        {
            // Holds the clip unfinished until the test releases it. The time limit keeps a mixer
            // that did wait from hanging the run.
            mayFinish.Wait(TimeSpan.FromSeconds(30));
            Array.Fill(samples, 0.5f);
        });
        Play(clip);
        Assert.Equal(Vector2.Zero, Listen(10)[^1]);

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(30)));
        Assert.Equal(0.5f, Listen(2)[^1].X, 0.001f);
    }

    private static AudioClip Level(float level, float seconds = 1f)
    {
        var clip = new AudioClip("level", seconds, samples => Array.Fill(samples, level));
        // Reading the samples makes the clip now; otherwise the mixer could skip it while it is
        // still being made.
        _ = clip.Samples;
        return clip;
    }

    private static AudioSource Play(AudioClip clip, Vector3 position = default, float range = 0f)
    {
        var source = new AudioSource { Clip = clip, Range = range, PlayOnEnable = true };
        Scene.Add(new SceneObject("Sound") { LocalPosition = position }.With(source));
        return source;
    }

    private Vector2 HeardFrom(Vector3 position)
    {
        var source = Play(Level(0.5f), position, range: 40f);
        var heard = Listen(2)[^1];
        // Stopped so that the next position is heard alone; its fade is over by the last sample
        // that the next call reads.
        source.Stop();
        return heard;
    }

    private List<Vector2> Listen(int frames)
    {
        var heard = new List<Vector2>();
        var block = new Vector2[FrameSamples];
        for (var i = 0; i < frames; i++)
        {
            _mixer.Follow(_sim.World);
            _mixer.Mix(block);
            heard.AddRange(block);
            _sim.Step();
        }

        return heard;
    }
}
