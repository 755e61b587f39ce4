using static Ashfront.Content.Instruments;

namespace Ashfront.Content;

/// <summary>A loop for the menu and for each mode, quiet enough to sit under the effects at full volume.</summary>
public static class Music
{
    /// <summary>A slow march in D minor: plucked chords, then the horn theme, then the theme again with the full band.</summary>
    public static readonly AudioClip Menu = Piece("menu", tempo: 92, bars: 16, keyHz: 73.42f, peak: 0.27f, (band, kit, bar) =>
    {
        int[] roots = [0, -4, 3, -2, 0, -4, 5, -5];
        string[] chords = ["0+3+7", "0+3+8", "-2+3+7", "-2+2+5", "0+3+7", "0+3+8", "0+5+8", "-1+2+7"];
        string[] theme =
        [
            "0 - - 0 7 - - -", "8 - 7 5 3 - - -", "3 - - 5 7 - 10 -", "5 - - - 2 - - .",
            "0 - - 0 7 - 12 -", "12 - 10 8 7 - 3 -", "5 - - 7 8 - 5 -", "7 - - - -1 - 2 -",
        ];
        var (root, chord) = (roots[bar % 8], chords[bar % 8]);
        band.Play(Pad, 0.16f, bar, chord, 12).Play(Bass, 0.21f, bar, bar < 4 ? "0 - - -" : "0 - - 0 0 - 12 0", root)
            .Play(Pluck, 0.13f, bar, Broken(chord, "01210212"), 24)
            .Drum(kit.WarDrum, 0.5f, bar, bar % 4 == 3 ? "X..x..x.X.x.xoxx" : "X.....o.x.......");
        if (bar < 4) band.Play(Bell, 0.12f, bar, theme[bar], 36);
        else band.Play(Brass, bar < 8 ? 0.2f : 0.28f, bar, theme[bar % 8], 24).Drum(kit.Hat, 0.09f, bar, "x.o.x.o.x.o.x.oo");
        if (bar < 8) return;
        band.Drum(kit.Snare, 0.26f, bar, "....X..o.oo.X.oo").Play(Strings, 0.14f, bar, "0 0 7 0 0 0 7 0 0 0 7 0 12 0 7 0", root + 12);
        if (bar >= 12) band.Play(Brass, 0.1f, bar, theme[bar % 8], 36);
    });

    /// <summary>A driving string ostinato in E minor, with a horn call over its middle and a drop to the drums before it returns.</summary>
    public static readonly AudioClip Campaign = Piece("campaign", tempo: 116, bars: 20, keyHz: 82.41f, peak: 0.29f, (band, kit, bar) =>
    {
        int[] roots = [0, 0, -4, -2, 0, 0, -7, -5];
        string[] chords = ["0+3+7", "0+3+7", "0+3+8", "-2+2+5", "0+3+7", "0+3+7", "0+5+8", "-1+2+7"];
        string[] call =
        [
            "7 - - - - - 5 7", "3 - - - 0 - - .", "8 - - 7 8 - 12 -", "10 - - - 5 - - .",
            "7 - - - - - 10 12", "15 - 14 - 12 - 7 -", "8 - - 7 5 - 8 -", "7 - - - 11 - - .",
        ];
        var place = bar < 16 ? bar % 8 : bar % 4 + 4;
        band.Play(Pad, 0.12f, bar, chords[place], 12).Play(Bass, 0.22f, bar, "0 - . 0 - . 0 - 0 - . 0 - . 12 0", roots[place])
            .Drum(kit.WarDrum, 0.42f, bar, bar >= 16 || bar % 4 == 3 ? "X..x..x.X.xox.xx" : "X.....x.........")
            .Play(Strings, bar < 16 ? 0.22f : 0.12f, bar, Broken(chords[place], "0020010200200121"), bar is >= 4 and < 8 ? 24 : 12);
        if (bar is >= 4 and < 16) band.Drum(kit.Kick, 0.45f, bar, "X..x....X.x.....").Drum(kit.Snare, 0.3f, bar, "....X..o....X.oo");
        if (bar is >= 8 and < 16) band.Play(Brass, 0.25f, bar, call[place], 24);
        if (bar >= 16) band.Play(Pluck, 0.15f, bar, call[place], 24);
        band.Drum(kit.Hat, 0.1f, bar, "x.oox.oox.oox.xo");
    });

    /// <summary>A fast riff in A minor over a break beat, with a half-time middle and a lead to finish.</summary>
    public static readonly AudioClip DeathMatch = Piece("death match", tempo: 140, bars: 24, keyHz: 55f, peak: 0.25f, (band, kit, bar) =>
    {
        int[] roots = [0, 0, 8, 10, 0, 0, 5, 7];
        string[] chords = ["0+3+7", "0+3+7", "0+3+8", "2+5+10", "0+3+7", "0+3+7", "0+5+8", "2+7+10"];
        string[] lead =
        [
            "12 - . 12 10 - 7 -", "10 - 12 - - - . .", "15 - . 15 12 - 8 -", "14 - - - 10 - . .",
            "12 - . 12 10 - 7 -", "15 - 17 - 19 - - .", "17 - . 17 15 - 12 -", "14 - - - 10 - 7 -",
        ];
        var (root, chord) = (roots[bar % 8], chords[bar % 8]);
        var isHalfTime = bar is >= 12 and < 16;
        var riff = isHalfTime ? "0 - - -" : bar % 8 is 1 or 5 ? "0 - 0 0 . 0 0 . 3 - 0 . 5 - 3 -" : "0 - 0 0 . 0 0 . 0 - 0 0 . 0 0 -";
        band.Play(Bass, 0.21f, bar, riff, root).Play(PowerChord, 0.2f, bar, riff, root + 12)
            .Drum(kit.Kick, 0.55f, bar, isHalfTime ? "X......x........" : "X..x..x...X..x..")
            .Drum(kit.Snare, 0.4f, bar, bar % 8 == 7 ? "....X..ox.xxXxXX" : isHalfTime ? "..X." : "....X..o.o..X...")
            .Drum(kit.Hat, 0.13f, bar, bar < 4 || isHalfTime ? "xoxoxoxo" : "XoxoXoxoXoxoXoxx");
        if (bar >= 4) band.Play(Pluck, 0.13f, bar, Broken(chord, "0120120120120121"), 36);
        if (bar >= 8) band.Play(Pad, 0.11f, bar, chord, 24);
        if (bar >= 16) band.Play(Brass, 0.24f, bar, lead[bar % 8], 24);
    });

    /// <summary>A heartbeat under sour chords on C: a music box, which a wail takes over as the drums close in.</summary>
    public static readonly AudioClip Zombies = Piece("zombie", tempo: 84, bars: 16, keyHz: 65.41f, peak: 0.28f, (band, kit, bar) =>
    {
        int[] roots = [0, 0, 1, 0, -4, -4, 1, -5];
        string[] chords = ["0+3+7", "0+3+8", "1+5+8", "0+3+6", "-1+3+8", "0+3+8", "1+5+8", "-1+2+8"];
        string[] lullaby =
        [
            "7 - 3 - 0 - 3 7", "8 - - - 7 - . .", "8 - 5 - 1 - 5 8", "6 - - - 3 - . .",
            "11 - 8 - 3 - 8 11", "12 - - - 8 - . .", "13 - 12 - 8 - 5 -", "2 - - - -1 - . .",
        ];
        var (root, chord) = (roots[bar % 8], chords[bar % 8]);
        band.Play(Pad, 0.17f, bar, chord, 12).Play(Bass, 0.19f, bar, bar < 4 ? "0 - - -" : "0 0 . 0 0 . 0 1", root)
            .Drum(kit.Kick, 0.5f, bar, "Xx......Xx......");
        if (bar < 8) band.Play(Bell, 0.18f, bar, lullaby[bar], 36);
        else band.Play(Wail, 0.17f, bar, lullaby[bar - 8], 36).Play(Strings, 0.15f, bar, Broken(chord, "0010020100100212"), 24);
        if (bar >= 4) band.Drum(kit.Anvil, 0.16f, bar, "....x.......X..o").Drum(kit.Hat, 0.07f, bar, "..x...xo..x...xo");
        if (bar >= 8) band.Drum(kit.WarDrum, 0.42f, bar, bar % 4 == 3 ? "....X..x..x.Xxxx" : "....X......oX...");
    });

    private sealed record Drums(Signal Kick, Signal Snare, Signal Hat, Signal WarDrum, Signal Cymbal, Signal Anvil);

    /// <summary>Has each bar written in turn, and marks every eighth with a rise and a cymbal.</summary>
    private static AudioClip Piece(string name, float tempo, int bars, float keyHz, float peak, Action<Sequencer, Drums, int> writeBar) =>
        Synth.Loop($"{name} music", bars * 240f / tempo, peak, mix =>
        {
            var band = new Sequencer(mix, tempo, keyHz);
            var anvil = Signal.Modes(0.7f, keyHz * 6f, 1f, 1.41f, 2.37f, 3.2f, 4.63f, 6.1f);
            var kit = new Drums(Kick(mix), Snare(mix), Hat(mix), WarDrum(mix), Cymbal(mix), anvil);
            for (var bar = 0; bar < bars; bar++)
            {
                writeBar(band, kit, bar);
                if (bar % 8 == 0) band.Drum(kit.Cymbal, 0.16f, bar, "X").Rise(0.12f, (bar + bars - 1) % bars);
            }

            mix.Room(2f, 0.4f).Crush(1.2f);
        });

    /// <summary>The notes of a chord one at a time, in the order of the digits.</summary>
    private static string Broken(string chord, string order) => string.Join(' ', order.Select(digit => chord.Split('+')[digit - '0']));
}
