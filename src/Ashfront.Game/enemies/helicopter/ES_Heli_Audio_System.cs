/*
 * Picks the engine clip and whether it sounds from the source's pitch, which is set here once, on
 * the first frame, and only read afterwards.
 */
namespace Ashfront.Game;

/// <summary>Picks the engine's clip by the pitch of its source.</summary>
public sealed class ES_Heli_Audio_System : Component
{
    public float StartPitchValue;
    public float PitchMutiplier;
    public AudioClip MidPitch = null!;
    public AudioClip HighPitch = null!;
    public AudioSource Heli_Sound_Source = null!;
    public ES_AI_Heli_Controller? Aihelictrl;

    protected override void OnFirstFrame()
    {
        Aihelictrl = Object.Get<ES_AI_Heli_Controller>() ?? Aihelictrl;
        (Heli_Sound_Source.Clip, Heli_Sound_Source.Pitch) = (MidPitch, StartPitchValue);
    }

    protected override void OnFrame()
    {
        var source = Heli_Sound_Source;
        // From 0.7 to 0.9 neither branch runs, so the current clip stays and a pitch that wavers
        // around one limit does not flip between clips.
        if (source.Pitch > 0.9f) source.Clip = HighPitch;
        else if (source.Pitch < 0.7f) source.Clip = MidPitch;

        if (source.Pitch < 0.7f && source.Pitch <= StartPitchValue) source.Stop();
        else if (!source.IsPlaying) source.Play();
    }
}
