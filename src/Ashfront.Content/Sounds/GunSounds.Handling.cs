/*
 * Builds the sounds of handling a weapon: fixed clips for pumping, loading and switching, and
 * reloads made on demand to fit a duration. Reload looks up the style and time in a cache and, on
 * a miss, has LayOutReload place the sounds at three moments given as fractions of the duration.
 * Swap, Seat, Rack and Ratchet are the shared building blocks; each adds to the mix it is given
 * and returns it for chaining.
 */
using System.Collections.Concurrent;
using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>How a weapon is fed. A tank is the flamethrower's fuel bottle.</summary>
public enum ReloadStyle { Rifle, Pistol, Belt, Rocket, Crossbow, Tank }

public static partial class GunSounds
{
    /// <summary>
    /// The rising scrape is the pull back and the falling one the push forward, which ends at 0.24
    /// s, just as Seat strikes.
    /// </summary>
    public static readonly AudioClip Pump = OneShot("pump", 0.42f, 0.45f, mix => mix
        .Scrape(0f, 0.5f, 900, 1800, 0.09f).Clack(0.08f, 0.8f, 1250).Scrape(0.16f, 0.5f, 1900, 1000, 0.08f).Seat(0.24f, 950).Crush(2f));

    /// <summary>
    /// The scrape runs from 0.02 s for 0.09 s, so it ends exactly where Seat begins.
    /// </summary>
    public static readonly AudioClip ShellInsert = OneShot("shell insert", 0.28f, 0.34f, mix => mix
        .Knock(0f, 0.4f, 700, 0.05f).Scrape(0.02f, 0.4f, 1300, 2300, 0.09f).Seat(0.11f, 1500).Crush(2f));

    /// <summary>
    /// Rack counts back from its shut time, so the bolt is first heard at 0.13 s.
    /// </summary>
    public static readonly AudioClip Ready = OneShot("ready", 0.55f, 0.36f, mix => mix.Rustle(0f, 0.4f, 0.25f).Rack(0.33f, 1500).Crush(2f));

    public static readonly AudioClip EmptyClick = OneShot("empty click", 0.12f, 0.32f, mix => mix
        .Clack(0f, 1f, 2300).Knock(0f, 0.4f, 620, 0.05f).Crush(2.5f));

    public static readonly AudioClip Switch = OneShot("switch", 0.4f, 0.3f, mix => mix
        .Rustle(0f, 0.7f, 0.28f).Jingle(0.05f, 0.15f, 3200, 0.15f, 3).Knock(0.19f, 0.6f, 260).Clack(0.22f, 0.7f, 1400));

    /// <summary>
    /// The key holds the exact float, so two durations that differ slightly get separate clips. If
    /// threads race on a new key the factory may run twice, but all callers receive the one clip
    /// that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(ReloadStyle, float), AudioClip> Reloads = new();

    /// <summary>Fills the given time: the old load is out at 0.2 of it, the new one in at 0.6, the action shut at 0.83.</summary>
    public static AudioClip Reload(ReloadStyle style, float seconds) => Reloads.GetOrAdd((style, seconds), _ =>
        OneShot($"{style} reload", seconds, 0.4f, mix =>
            LayOutReload(mix, style, seconds * 0.2f, seconds * 0.6f, seconds * 0.83f).Crush(2.2f)));

    /// <summary>
    /// For a 2 s reload, taken, fitted and shut are 0.4, 1.2 and 1.66 s. Swap and Rack use fixed
    /// lead times, so under 0.25 s Swap's first clack would fall before the clip starts.
    /// </summary>
    private static Mixdown LayOutReload(Mixdown mix, ReloadStyle style, float taken, float fitted, float shut)
    {
        var between = fitted - taken;
        mix.Rustle(0f, 0.1f, taken).Rustle(taken + between * 0.2f, 0.14f, between * 0.6f);
        // The last arm serves Tank and any style without an arm of its own. In the 2 s belt reload
        // the extra Seat falls at 1.38 s, after the new load and before Rack starts at 1.46 s.
        return style switch
        {
            ReloadStyle.Rifle => mix.Swap(taken, fitted, 1150).Rack(shut, 1350),
            ReloadStyle.Pistol => mix.Swap(taken, fitted, 1750).Rack(shut, 2100),
            ReloadStyle.Belt => mix.Clang(taken * 0.5f, 0.4f, 620, 0.25f).Swap(taken, fitted, 800)
                .Jingle(taken + between * 0.35f, 0.35f, 2700, between * 0.6f, 16).Seat((fitted + shut) / 2f - 0.05f, 650).Rack(shut, 950),
            ReloadStyle.Rocket => mix.Clack(taken, 0.6f, 900).Scrape(fitted - between * 0.5f, 0.5f, 420, 950, between * 0.5f)
                .Clang(fitted, 0.6f, 240, 0.4f).Seat(fitted, 620).Clack(shut, 0.8f, 1500),
            ReloadStyle.Crossbow => mix.Ratchet(taken, between, 11).Servo(taken, 0.12f, 110, between).Seat(fitted, 1300)
                .Scrape(shut - 0.15f, 0.3f, 1500, 2600, 0.15f).Knock(shut, 0.7f, 520),
            _ => mix.Clack(taken, 0.7f, 1000).Burst(taken, 0.45f, 5200, between).Clang(fitted, 0.8f, 380, 0.45f)
                .Bubbles(fitted, 0.15f, 380, 0.2f, 5).Ratchet(fitted, shut - fitted, 4).Whoosh(shut - 0.05f, 0.5f, 4200, 0.3f),
        };
    }

    /// <summary>
    /// The scrape falls in pitch as the old load leaves and rises as the new one enters, ending
    /// exactly at fitted, where Seat strikes.
    /// </summary>
    private static Mixdown Swap(this Mixdown mix, float taken, float fitted, float hz) => mix
        .Clack(taken - 0.05f, 0.6f, hz * 1.6f).Scrape(taken - 0.03f, 0.4f, hz * 1.6f, hz * 0.8f, 0.14f)
        .Knock(fitted - 0.13f, 0.3f, hz * 0.5f, 0.05f).Scrape(fitted - 0.11f, 0.4f, hz * 0.8f, hz * 1.5f, 0.11f).Seat(fitted, hz);

    private static Mixdown Seat(this Mixdown mix, float at, float hz) => mix.Clack(at, 1f, hz).Thump(at, 0.45f, hz * 0.1f, 0.07f);

    /// <summary>The bolt drawn back and let go, to slam shut at the given time.</summary>
    private static Mixdown Rack(this Mixdown mix, float shut, float hz) => mix
        .Scrape(shut - 0.2f, 0.4f, hz, hz * 2f, 0.09f).Clack(shut - 0.12f, 0.6f, hz * 1.35f).Seat(shut, hz)
        .Clang(shut, 0.2f, hz * 1.2f, 0.16f);

    private static Mixdown Ratchet(this Mixdown mix, float at, float seconds, int teeth)
    {
        // Clicks fall at the start of each equal slice, so none lands on the end: 11 teeth over
        // 0.8 s finish at about 0.73 s. The pitch climbs 60 a tooth, as if tension were building.
        for (var tooth = 0; tooth < teeth; tooth++) mix.Clack(at + seconds * tooth / teeth, 0.3f, 1800 + tooth * 60);
        return mix;
    }
}
