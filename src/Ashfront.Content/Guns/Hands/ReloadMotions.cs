using static Ashfront.Content.GunRig;
using static Ashfront.Content.Motion;

namespace Ashfront.Content;

/// <summary>The reloads. They keep time with the reload sounds: the old load is out at 0.2, the new one in at 0.6, the action shut at 0.83.</summary>
internal static class ReloadMotions
{
    /// <summary>From the gun to the pouches, well below the view.</summary>
    private static readonly Vector3 Pouch = new(-4f, -46f, -16f);
    private static readonly Vector3 Lift = new(-4f, 7f, 4f);
    private static readonly Vector3 Cant = new(-13f, -20f, -26f);

    /// <summary>Turns a cradling hand upright, to close on a magazine.</summary>
    private static readonly Vector3 Upright = new(58f, 0f, 0f);

    public static readonly (AnimationClip Begin, AnimationClip One, AnimationClip End) DrumLoading = ShellByShell(Shotguns.Drum, 0.24f);

    /// <param name="handle">Where the hand takes the bolt or slide to cock it; it stays on the gun without one.</param>
    public static Motion Magazine(GunShape shape, float seconds, bool cradled, Vector3? handle)
    {
        var motion = Swap(Present(seconds), shape, new Vector3(0f, -9f, 0.6f),
            handle is { } place ? Cock(place - Centimetres(shape.Support)) : [Rest(0.85f)]);
        if (handle is not null) motion.Move(ActionPart, Rest(0.75f), (0.8f, 0f, 0f, -5f), Rest(0.83f));
        return cradled ? LetGo(motion, (0f, 0.14f), (0.64f, 0.76f), (0.83f, 0.98f)).Turn(LeftPart, Hold(0f, 0.13f, 0.82f, 0.95f, Upright)) : motion;

        static PoseKey[] Cock(Vector3 at) => [Key(0.75f, at), Key(0.8f, at - Vector3.UnitZ * 5f), Key(0.83f, at - Vector3.UnitZ * 5f),
            Rest(0.96f)];
    }

    public static Motion Belt(GunShape shape, float seconds)
    {
        Vector3 shut = new Vector3(-5f, 6f, 2f) - Centimetres(shape.Support), open = shut + new Vector3(0f, 9f, 11f);
        return Swap(LetGo(Present(seconds, 0.6f), (0f, 0.14f), (0.64f, 0.98f)), shape, new Vector3(-9f, -3f, 0f), [Key(0.75f, open), Key(0.83f, shut), Key(0.86f, shut),
            Rest(0.98f)])
            .Turn(CoverPart, Hold(0.03f, 0.14f, 0.75f, 0.83f, new Vector3(58f, 0f, 0f)))
            .Turn(LeftPart, Hold(0f, 0.13f, 0.86f, 0.97f, Upright));
    }

    /// <summary>Both pistols shed their magazines, dip to the belt for new ones and come up with the slides slamming shut.</summary>
    public static Motion Twins(float seconds)
    {
        var motion = new Motion("reload", seconds);
        foreach (var (suffix, side) in new[] { ("", 1f), (Second, -1f) })
        {
            motion.Move(GunPart + suffix, Rest(0f), (0.14f, 0f, 6f, 0f), (0.28f, 0f, 7f, 0f), (0.45f, 0f, -34f, -8f), (0.6f, 0f, -34f, -8f),
                (0.8f, 0f, 2f, 0f), Rest(1f))
                .Turn(GunPart + suffix, Rest(0f), (0.14f, -32f, -12f * side, -14f * side), (0.28f, -36f, -12f * side, -14f * side),
                    (0.5f, 30f, 0f, 0f), (0.8f, -10f, 0f, 0f), Rest(1f))
                .Move(LoadPart + suffix, Rest(0.14f), (0.34f, 0f, -45f, -11f), (0.48f, 0f, -45f, -11f), Rest(0.56f))
                .Move(ActionPart + suffix, Hold(0f, 0.04f, 0.8f, 0.83f, new Vector3(0f, 0f, -3.5f)));
        }

        return motion;
    }

    /// <summary>The rocket reappears at 0.2, so by then it must be in the hand and out of sight.</summary>
    public static Motion Rocket(GunShape shape, float seconds)
    {
        var well = Centimetres(shape.Well - shape.Support);
        PoseKey[] path = [(0.17f, -14f, -75f, -20f), (0.22f, -14f, -75f, -20f), (0.42f, -2f, -1f, 21f), (0.48f, 0f, 0f, 20f), Rest(0.62f),
            Rest(0.68f)];
        return new Motion("reload", seconds)
            .Move(GunPart, Hold(0f, 0.2f, 0.72f, 1f, new Vector3(4f, -10f, -14f)))
            .Turn(GunPart, Hold(0f, 0.2f, 0.72f, 1f, new Vector3(-15f, -20f, -8f)))
            .Move(LoadPart, path).Move(LeftPart, [Rest(0f), .. Shifted(path, well), Rest(0.9f)])
            .Turn(LeftPart, Hold(0f, 0.2f, 0.68f, 0.9f, new Vector3(10f, 90f, 90f)));
    }

    /// <summary>The hand draws the string, then fetches an arrow, which reappears at 0.6.</summary>
    public static Motion Arrow(GunShape shape, float seconds)
    {
        Vector3 support = Centimetres(shape.Support), slack = new Vector3(-2f, 1f, Launchers.BowTips) - support, drawn =
            slack with { Z = 8f - support.Z };
        PoseKey[] path = [(0.54f, -16f, -48f, -14f), (0.6f, -16f, -48f, -14f), (0.76f, -5f, 5f, 5f), Rest(0.84f), Rest(0.87f)];
        return LetGo(Present(seconds, 0.5f), (0f, 0.13f), (0.4f, 0.54f), (0.87f, 1f))
            .Scale(ActionPart, (0.14f, 1f, 1f, GunMotions.SlackString), (0.38f, 1f, 1f, 1f)).Move(LoadPart, path)
            .Move(LeftPart, [Rest(0f), Key(0.12f, slack), Key(0.14f, slack), Key(0.38f, drawn), Key(0.4f, drawn),
            .. Shifted(path, Centimetres(shape.Well) - support), Rest(1f)]);
    }

    /// <summary>Three shells and a stroke of the pump, in one clip.</summary>
    public static Motion Shells(GunShape shape, float seconds)
    {
        var well = Centimetres(shape.Well - shape.Support);
        var trips = Enumerable.Range(0, 3).SelectMany(i =>
            new[] { Key(0.12f + i * 0.2f, well + Pouch * 0.5f), Key(0.22f + i * 0.2f, well - Vector3.UnitZ * 3f), Key(0.25f + i * 0.2f, well) });
        return GunMotions.Stroke(Present(seconds), 0.76f, 0.94f)
            .Move(LeftPart, [Rest(0f), .. trips, Rest(0.74f), Rest(0.76f), (0.84f, 0f, 0f, -GunMotions.PumpStroke), Rest(0.94f)]);
    }

    /// <summary>A shell-by-shell reload: turning the gun over, one shell, and turning it back with a stroke of the pump.</summary>
    private static (AnimationClip Begin, AnimationClip One, AnimationClip End) ShellByShell(GunShape shape, float secondsEach)
    {
        Vector3 well = Centimetres(shape.Well - shape.Support), pouch = well + Pouch * 0.55f;
        return (
            new Motion("to reload", 0.25f).Move(GunPart, Rest(0f), Key(1f, Lift)).Turn(GunPart, Rest(0f), Key(1f, Cant))
                .Move(LeftPart, Rest(0f), Key(1f, pouch)),
            new Motion("reload once", secondsEach).Move(GunPart, Key(0.3f, Lift), Key(0.45f, Lift + new Vector3(0.6f, 0.6f, 0.4f)),
                Key(0.8f, Lift)).Turn(GunPart, Key(0f, Cant))
                .Move(LeftPart, Key(0f, pouch), Key(0.4f, well), Key(0.52f, well + Vector3.UnitX), Key(1f, pouch)),
            GunMotions.Stroke(new Motion("reload last", 0.6f), 0.35f, 0.89f).Move(GunPart, Key(0f, Lift), Rest(0.8f))
                .Turn(GunPart, Key(0f, Cant), Rest(0.8f))
                .Move(LeftPart, Key(0f, pouch), Rest(0.33f), Rest(0.35f), (0.59f, 0f, 0f, -GunMotions.PumpStroke), Rest(0.89f)));
    }

    /// <summary>Rolls the gun to show its underside, with a jolt as the new load goes home.</summary>
    private static Motion Present(float seconds, float share = 1f)
    {
        Vector3 lift = Lift * share, cant = Cant * share;
        return new Motion("reload", seconds)
            .Move(GunPart, Rest(0f), Key(0.14f, lift), Key(0.4f, lift - Vector3.UnitY), Key(0.58f, lift),
                Key(0.62f, lift + new Vector3(0.6f, 1.6f, 0f)), Key(0.72f, lift * 0.6f), Key(0.84f, lift * 0.5f), Rest(1f))
            .Turn(GunPart, Rest(0f), Key(0.14f, cant), Key(0.58f, cant * 1.1f), Key(0.62f, cant * 1.2f),
                Key(0.74f, cant * new Vector3(0.5f, 0.7f, 0.3f)), Key(0.84f, cant * 0.4f), Rest(1f));
    }

    /// <summary>The hand pulls the load clear, takes it to the pouches and brings the next, then goes on through <paramref name="finish"/>.</summary>
    private static Motion Swap(Motion motion, GunShape shape, Vector3 clear, PoseKey[] finish)
    {
        PoseKey[] path = [Rest(0.13f), Rest(0.17f), Key(0.24f, clear), Key(0.36f, Pouch), Key(0.41f, Pouch), Key(0.54f, clear * 0.7f),
            Rest(0.6f), Rest(0.64f)];
        return motion.Move(LoadPart, path).Move(LeftPart, [Rest(0f), .. Shifted(path, Centimetres(shape.Well - shape.Support)), .. finish]);
    }

    /// <summary>Opens the fingers of a cradling hand for each reach that it makes empty.</summary>
    private static Motion LetGo(Motion motion, params (float From, float Until)[] reaches) => motion.Turn(FingersPart,
        [.. reaches.SelectMany(reach => Hold(reach.From, reach.From + 0.04f, reach.Until - 0.04f, reach.Until, new Vector3(0f, 0f, 38f)))]);

    private static IEnumerable<PoseKey> Shifted(PoseKey[] keys, Vector3 by) =>
        keys.Select(key => Key(key.Time, new Vector3(key.X, key.Y, key.Z) + by));

    private static Vector3 Centimetres(Vector3 metres) => metres / GunPen.Centimetre;
}
