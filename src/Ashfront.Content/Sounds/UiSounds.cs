/*
 * Builds the interface's sounds in code, as static clips. OneShot and Loop take a name, a length
 * in seconds, a level and a recipe that layers sounds onto a mix, with start times in seconds. The
 * longer tunes go through Sting, which wraps the mix in a Sequencer so that the recipe can be
 * written as a score. When a clip is not ready, the Mixer reads its samples in a background task,
 * so a recipe should not lean on the game's thread.
 */
using static Ashfront.Content.Instruments;
using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>Buttons, prizes and results. Whatever has a pitch is in D, the key of the menu's music.</summary>
public static class UiSounds
{
    /// <summary>
    /// Whole and half multiples give the notes: 1.5 is A at 440 Hz, 4 is D at 1175 Hz, 10 is F
    /// sharp at 2937 Hz. Sting also passes it to the Sequencer as the root of its scores.
    /// </summary>
    private const float D4 = 293.66f;

    public static readonly AudioClip Click = OneShot("click", 0.1f, 0.3f, mix => mix
        .Knock(0f, 1f, 1175, 0.06f).Thump(0f, 0.5f, 170, 0.05f).Burst(0.022f, 0.3f, 4200, 0.02f).Crush(3f));

    public static readonly AudioClip Back = OneShot("back", 0.18f, 0.28f, mix => mix
        .Knock(0f, 0.8f, 880, 0.06f).Knock(0.055f, 1f, 587, 0.09f).Thump(0.055f, 0.5f, 120, 0.07f).Crush(3f));

    /// <summary>
    /// From 156 to 110 Hz is a fall of a tritone, and a knock lands with either chord, at 0 and
    /// 0.13 s.
    /// </summary>
    public static readonly AudioClip Denied = OneShot("denied", 0.4f, 0.32f, mix => mix
        .Add(PowerChord(156, 0.1f)).Add(PowerChord(110, 0.2f), 1f, 0.13f).Knock(0f, 0.6f, 240).Knock(0.13f, 0.6f, 200));

    public static readonly AudioClip Purchase = OneShot("purchase", 1f, 0.42f, mix => mix
        .Clack(0f, 0.8f, 1200).Thump(0f, 0.5f, 110, 0.1f).Jingle(0.06f, 0.45f, 4400, 0.45f, 12)
        .Add(Bell(D4 * 6f, 0.2f), 0.6f, 0.09f).Add(Bell(D4 * 8f, 0.25f), 0.6f, 0.15f).Room(0.6f, 0.2f).Crush(1.5f));

    public static readonly AudioClip CoinCount = OneShot("coin count", 0.13f, 0.26f, mix => mix
        .Clang(0f, 1f, D4 * 10f, 0.12f).Clang(0.025f, 0.5f, D4 * 12f, 0.09f).Crush(2f));

    public static readonly AudioClip Star = OneShot("star", 1f, 0.45f, mix => mix
        .Thump(0f, 0.8f, 73, 0.22f).Burst(0f, 0.4f, 6000, 0.3f).Add(Bell(D4 * 4f, 0.3f), 0.7f).Add(Bell(D4 * 6f, 0.3f), 0.5f, 0.04f)
        .Jingle(0.05f, 0.15f, 6200, 0.4f, 8).Room(0.9f, 0.3f));

    public static readonly AudioClip WheelTick = OneShot("wheel tick", 0.05f, 0.26f, mix => mix
        .Knock(0f, 1f, 1400, 0.035f).Knock(0.004f, 0.6f, 480, 0.04f).Crush(3f));

    public static readonly AudioClip ReelSpinLoop = Loop("reel spin", 1f, 0.36f, mix =>
    {
        mix.Hum(0.15f, 73, 600, 8).Roar(0.15f, 1300, 8f);
        // Sixteen notches a sixteenth of a second apart, every fourth one louder. The last falls
        // at 0.9475 s, so the first of the next round follows after the same 0.0625 s and the seam
        // keeps the rhythm.
        for (var notch = 0; notch < 16; notch++) mix.Knock(0.01f + notch / 16f, notch % 4 == 0 ? 1f : 0.6f, mix.Near(950), 0.04f);
    });

    public static readonly AudioClip ReelStop = OneShot("reel stop", 0.3f, 0.4f, mix => mix
        .Clack(0f, 1f, 900).Thump(0f, 0.8f, 90, 0.15f).Clang(0.01f, 0.25f, D4 * 3f, 0.25f));

    public static readonly AudioClip LobbyJoin = OneShot("lobby join", 0.6f, 0.28f, mix => mix
        .Burst(0f, 0.4f, 2400, 0.06f).Add(Pluck(D4 * 1.5f, 0f), 0.8f, 0.02f).Add(Pluck(D4 * 2f, 0f), 1f, 0.1f).Room(0.5f, 0.25f));

    /// <summary>
    /// Going through band.Mix leaves the score for the plain mix, where times are in seconds again
    /// and no longer follow the tempo.
    /// </summary>
    public static readonly AudioClip PrizeFanfare = Sting("prize", 2.4f, 170, band => band
        .Play(Brass, 0.5f, 0, "0 4 7 12+7+4 - - - - - - . .").Play(Bell, 0.3f, 0, "0 4 7 12 16 19 24 19 24 - - -", 12)
        .Drum(WarDrum(band.Mix), 0.7f, 0, "xX..").Drum(Cymbal(band.Mix), 0.3f, 0, ".X..").Mix.Jingle(0.4f, 0.2f, 5000, 1.2f, 22));

    public static readonly AudioClip Unlock = Sting("unlock", 1.8f, 200, band => band
        .Play(Bell, 0.4f, 0, ". . 0 7 12 14 19+24 - - - - -", 12).Play(Brass, 0.25f, 0, ". 0+7+-12 - -")
        .Mix.Clack(0f, 0.8f, 1500).Scrape(0.03f, 0.4f, 1200, 2600, 0.12f).Clack(0.15f, 1f, 900).Thump(0.15f, 0.7f, 73, 0.3f));

    public static readonly AudioClip Victory = Sting("victory", 4.6f, 132, band => band
        .Play(Brass, 0.45f, 0, "-5 -5 -5 0+-5 - - 3+0+-4 - - 5+2+-2 - -").Play(Brass, 0.45f, 1, "12+7+4+0 - - .")
        .Play(Bass, 0.5f, 0, ". 0 -4 -2", -24).Play(Bass, 0.5f, 1, "0 - - .", -24).Play(Bell, 0.2f, 1, "0 4 7 12 16 19 24 - - - . .", 12)
        .Drum(Snare(band.Mix), 0.45f, 0, "xxxX..X.oXxx").Drum(WarDrum(band.Mix), 0.8f, 0, ".XxX")
        .Drum(WarDrum(band.Mix), 1f, 1, "X").Drum(Cymbal(band.Mix), 0.4f, 1, "X"));

    /// <summary>
    /// The brass steps down 7, 5, 3, 1 to 0 and the pad settles on 0+3+7, a minor chord, where
    /// Victory ends on the major 12+7+4+0.
    /// </summary>
    public static readonly AudioClip Defeat = Sting("defeat", 4.6f, 120, band => band
        .Play(Brass, 0.4f, 0, "7+3 - 5+0 - 3+-2 - 1+-4 -").Play(Brass, 0.4f, 1, "0+-5+-9 - - .")
        .Play(Pad, 0.25f, 1, "0+3+7 - . .", -12).Play(Bass, 0.4f, 1, "0 - - .", -24)
        .Drum(WarDrum(band.Mix), 0.8f, 0, "X..o").Drum(WarDrum(band.Mix), 1f, 1, "X"));

    private static AudioClip Sting(string name, float seconds, float tempo, Action<Sequencer> score) => OneShot(name, seconds, 0.55f, mix =>
    {
        // The score comes first, so that Room and Crush work on its finished notes.
        score(new Sequencer(mix, tempo, D4));
        mix.Room(1.5f, 0.35f).Crush(1.2f);
    });
}
