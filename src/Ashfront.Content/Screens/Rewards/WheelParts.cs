using System.Collections.Concurrent;
using System.Globalization;

namespace Ashfront.Content;

/// <summary>The pieces that the two wheels share. A wheel fills a stage 560 units across.</summary>
internal static class WheelParts
{
    public const float FaceRadius = 240f, LightRadius = 258f;

    private static readonly ConcurrentDictionary<string, Sprite> Faces = new();

    /// <summary>A disc of equal slices, clockwise, with the middle of the first at the top.</summary>
    public static Sprite Face(Color[] slices) =>
        Faces.GetOrAdd(string.Concat(slices.Select(Hex)), name => new SvgSprite(name, () => Paint(slices)));

    private static string Paint(Color[] slices)
    {
        var step = 360f / slices.Length;
        var (x, y) = (FaceRadius * Maths.Sin(step / 2f), -FaceRadius * Maths.Cos(step / 2f));
        var wedges = slices.Select((color, i) => string.Create(CultureInfo.InvariantCulture, $"""
            <radialGradient id="s{i}" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="240">
            <stop offset=".15" stop-color="{Hex(color.Shade(0.55f))}"/><stop offset=".85" stop-color="{Hex(color)}"/></radialGradient>
            <path transform="rotate({i * step})" d="M0 0L{-x} {y}A240 240 0 0 1 {x} {y}z" fill="url(#s{i})" stroke="#FFE9B8" stroke-width="2"/>
            """));
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="480" height="480"><g transform="translate(240 240)">{string.Concat(wedges)}</g></svg>""";
    }

    /// <summary>Puts up the stand and the face. Returns the part that turns.</summary>
    public static SceneObject Disc(this SceneObject stage, Sprite? face)
    {
        stage.Picture(PrizeArt.Named("stand"), At.Center(0f, -258f, 360f, 120f), name: "Stand");
        return stage.Picture(face, At.Center(0f, 0f, FaceRadius * 2f, FaceRadius * 2f), name: "Wheel").Object;
    }

    /// <summary>A slice's picture and the amount that runs from it towards the hub, for a slice that points up.</summary>
    public static (Image Picture, Text Amount) Prize(this SceneObject slice, Sprite picture, string amount)
    {
        var text = slice.Label(amount, At.Center(0f, 114f, 92f, 30f), RewardParts.Amount.Right() with { Size = 25f }, "Amount");
        text.Object.LocalRotation = Turning.By(-90f);
        return (slice.Picture(picture, At.Center(0f, 195f, 66f, 66f)), text);
    }

    /// <summary>The peg on the left edge of a slice that points up.</summary>
    public static SceneObject Peg(this SceneObject slice, int slices, float radius) =>
        slice.Box(At.Center(-radius * Maths.Sin(180f / slices), radius * Maths.Cos(180f / slices), 13f, 13f), Color.White, Ui.Round, "Peg")
            .Fading(Theme.Amber).Outlined(Color.Hex(0x5A3206)).Object;

    /// <summary>The rim, the hub, and a lit frame round the top slice for as long as <paramref name="won"/> holds.</summary>
    public static void Rim(this SceneObject stage, string art, Func<bool> won)
    {
        stage.Picture(PrizeArt.Named(art), At.Fill(), name: "Rim");
        var frame = stage.Picture(PrizeArt.Named("winner"), At.Center(0f, 120f, 160f, 260f), name: "Winner").Object;
        stage.Add(new ShownWhen(won, frame.With(new Pulse(0.015f, 0.4f))));
        stage.Picture(PrizeArt.Named("hub"), At.Center(0f, 0f, 116f, 116f), name: "Hub");
    }

    /// <summary>It hangs from the top of the rim and swings about its rivet.</summary>
    public static SceneObject Pointer(this SceneObject stage) =>
        stage.Picture(PrizeArt.Named("pointer"), At.Center(0f, 276f, 64f, 128f), name: "Pointer").Object;

    /// <summary>Fills a side card with a gate's countdown and its two buttons, of which one shows at a time. Returns the spin button.</summary>
    public static Button Gate(this SceneObject card, FreeSpinGate gate, int rewardId, Func<bool> busy)
    {
        gate.timeText = card.Well(At.BottomRow(108f, 80f, 24f)).Label("", At.Fill(8f), Theme.Strong with { Size = 22f }, "Countdown");
        var watch = card.Button("WatchAd", "SPIN AGAIN NOW", RewardParts.CardButton, ButtonKind.Reward).Rewarding(rewardId);
        var spin = card.BlankButton("Spin", RewardParts.CardButton, ButtonKind.Main);
        spin.Object.Label("FREE SPIN", At.Fill(), Theme.Title with { Size = 26f, Color = MenuWidgets.OnAmber });
        card.Add(new UsableWhen(watch, () => !busy()));
        (gate.spinButton, gate.watchadforspin) = (spin.Object, watch.Object);
        return spin;
    }

    private static string Hex(Color color) => $"#{(int)(color.R * 255f):X2}{(int)(color.G * 255f):X2}{(int)(color.B * 255f):X2}";
}
