global using PoseKey = (float Time, float X, float Y, float Z);

namespace Ashfront.Content;

/// <summary>Writes a clip with times as shares of its length and distances in centimetres, so that one motion serves at any pace.</summary>
internal sealed class Motion(string name, float seconds, bool loop = false)
{
    private readonly AnimationClip _clip = new(name, seconds) { Loop = loop };

    public static implicit operator AnimationClip(Motion motion) => motion._clip;

    public static PoseKey Key(float time, Vector3 value) => (time, value.X, value.Y, value.Z);

    public static PoseKey Rest(float time) => (time, 0f, 0f, 0f);

    /// <summary>Out to a value, held, and back.</summary>
    public static PoseKey[] Hold(float start, float there, float leave, float back, Vector3 value) =>
        [Rest(start), Key(there, value), Key(leave, value), Rest(back)];

    public Motion Move(string part, params PoseKey[] keys) => Done(_clip.Move(part, Timed(keys, GunPen.Centimetre)));

    public Motion Turn(string part, params PoseKey[] keys) => Done(_clip.Turn(part, Timed(keys, 1f)));

    public Motion Scale(string part, params PoseKey[] keys) => Done(_clip.Scale(part, Timed(keys, 1f)));

    private PoseKey[] Timed(PoseKey[] keys, float unit) =>
        [.. keys.Select(key => (key.Time * seconds, key.X * unit, key.Y * unit, key.Z * unit))];

    private Motion Done(AnimationClip _) => this;
}
