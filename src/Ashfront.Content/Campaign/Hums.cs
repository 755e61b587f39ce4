namespace Ashfront.Content;

/// <summary>Gives the source of a proximity switch its sound, which swells as the player comes nearer.</summary>
public sealed class Hums(threedsound proximity, AudioClip clip) : Component
{
    protected override void OnLateFrame()
    {
        if (proximity.audioSource is not { } source || playercontroller.instance.Live() is not { } player) return;
        if (source.Clip is null)
        {
            (source.Clip, source.Loop) = (clip, true);
            Object.Add(new AudioSourceVolumeHandler { myAudio = source });
        }

        source.Volume = Time.Scale == 0f ? 0f : 0.6f * Maths.InverseLerp(proximity.distanceThreshold, 1f, Object.DistanceTo(player.Object));
    }

    public static void Near(SceneObject item, AudioClip clip, float range) =>
        item.Add(new Hums(item.Add(new threedsound { distanceThreshold = range }), clip));
}
