/*
 * Opens the sound device on a pool thread, plays a stream that the mixer fills, and closes both at
 * the end. The opening task yields the stream, or null without a usable device, and following and
 * disposal both go by that result. The game loop tells the mixer about the world every frame,
 * while the audio callback asks the same mixer for samples.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashfront.Desktop;

/// <summary>The sound card, if there is one. It is opened on another thread, since that can take longer than the window.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Static because the callback is a bare function pointer, with no instance to reach it
    /// through.
    /// </summary>
    private static readonly Mixer Mixer = new();

    private readonly Task<AudioStream?> _opening = Task.Run(Open);

    public void Follow(World world)
    {
        // Completion is tested first, since reading the result of an unfinished task would hold up
        // the frame.
        if (_opening is { IsCompletedSuccessfully: true, Result: not null }) Mixer.Follow(world);
    }

    public void Dispose()
    {
        // Here the wait is wanted: a device that is still opening must finish before it can be
        // closed.
        if (_opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open()
    {
        QuietenDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;

        // Two 32-bit samples make one 8-byte frame, which Fill views as one Vector2.
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        new Thread(SynthesizeLibrary) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Sound synthesis" }.Start();
        return stream;
    }

    private static void SynthesizeLibrary()
    {
        // Goes from the shortest clip to the longest, reading the samples only for the effect of
        // asking.
        foreach (var clip in SoundLibrary.All.OrderBy(clip => clip.Length)) _ = clip.Samples;
    }

    /// <summary>Without a card, the Linux sound library would print a page of complaints.</summary>
    private static void QuietenDriver()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
