namespace Ashfront.Content;

/// <summary>Shorthand for building object trees.</summary>
public static class SceneKit
{
    /// <summary>Makes a child that shows the model.</summary>
    public static SceneObject Part(
        this SceneObject parent, string name, Model model, Vector3 position = default, Vector3 euler = default) =>
        parent.Child(name, position, euler).With(new MeshRenderer(model));

    /// <summary>Switches the object off and returns it.</summary>
    public static SceneObject Off(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject item, int layer)
    {
        item.Layer = layer;
        foreach (var child in item.Children) child.OnLayer(layer);
        return item;
    }

    public static SceneObject Tagged(this SceneObject item, string tag)
    {
        item.Tag = tag;
        return item;
    }

    /// <summary>What is called each time the object is switched on.</summary>
    public static Callbacks WhenShown(this SceneObject item) => item.Add(new CustomEvents()).WhenEnabledEvent;

    /// <summary>
    /// Adds an audio source that falls silent with the sound setting, or with the music setting. All sources are made here.
    /// </summary>
    /// <param name="range">Above 0, the distance at which a sound placed in the world has faded away.</param>
    public static AudioSource Speaker(this SceneObject item, AudioClip? clip = null, float range = 0f,
        bool loop = false, bool autoPlay = false, float volume = 1f, bool isMusic = false)
    {
        var source = item.Add(new AudioSource { Clip = clip, Range = range, Loop = loop, PlayOnEnable = autoPlay, Volume = volume });
        item.Add(new AudioSourceVolumeHandler { isMusic = isMusic, myAudio = source });
        return source;
    }
}
