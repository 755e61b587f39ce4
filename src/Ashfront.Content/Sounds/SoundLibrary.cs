using System.Reflection;

namespace Ashfront.Content;

/// <summary>Every clip of the catalogues, for synthesising ahead of need.</summary>
public static class SoundLibrary
{
    /// <summary>Shortest first: those are the ones heard most often, and the ones that cannot start late.</summary>
    public static readonly IReadOnlyList<AudioClip> All =
    [
        .. new[] { typeof(UiSounds), typeof(GunSounds), typeof(ImpactSounds), typeof(BodySounds), typeof(WorldSounds), typeof(Music) }
            .SelectMany(catalogue => catalogue.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!])
            .OrderBy(clip => clip.Length),
    ];
}
