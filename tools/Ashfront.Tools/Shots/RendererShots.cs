/*
 * Builds one scene that puts many renderer features into a single picture. Card lays out the 3D
 * objects, then a screen canvas with text, fills and two images rendered from other cameras. Balls
 * is shared by the main stage and the still, so the same shapes can be compared in both.
 */
namespace Ashfront.Tools;

/// <summary>A test card for the renderer itself: gloss, a lamp, a line, text, fills, a still and a second camera.</summary>
public sealed class RendererShots : ShotSet
{
    public override string Prefix => "renderer";

    public override void Take(Studio studio) => studio.Stage("card", Card, new Vector3(0f, 1.7f, -7f), new Vector3(0f, 2f, 0f), 60f);

    private static void Balls(SceneObject stage)
    {
        for (var i = 0; i < 4; i++)
        {
            // Gloss rises from left to right: 0, 0.3, 0.6 and 0.9.
            var surface = new Surface(new Material { Gloss = i * 0.3f });
            var ball = MeshBuilder.Make(pen => pen.Use(surface, Color.Hex(0xC8643C)).Sphere(Vector3.Zero, new Vector3(0.7f), 24));
            stage.Part("Ball", ball, new Vector3(i * 2f - 3f, 0.7f, 0f));
        }
    }

    private static void Card(SceneObject stage)
    {
        Balls(stage);
        stage.Child("Lamp", new Vector3(-4f, 0.8f, -1f)).Add(new Light { Color = Color.Hex(0x40A0FF), Range = 3f });
        stage.Child("Line")
            .Add(new LineRenderer(new Material { Color = Color.Red }) { Start = new(-3f, 1.8f, 0f), End = new(3f, 2.2f, 0f) });

        // The same size as the picture that shows it below, so the image is not scaled on the
        // canvas.
        var target = new RenderTarget(240, 135);
        stage.Child("Second camera", new Vector3(6f, 3f, -3f), new Vector3(20f, -60f, 0f)).Add(new Camera { Target = target });
        // The still has a set and camera of its own. It is twice the size it is shown at, and its
        // clear backdrop lets the card show through around the balls.
        var still = new SnapshotSprite(480, 240, set =>
        {
            Balls(set);
            set.Child("Camera", new Vector3(0f, 0.7f, -4f)).Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Clear });
        });

        var screen = stage.Canvas("Card");
        var panel = screen.Card("Panel", At.TopLeft(24f, 24f, 340f, 160f));
        // Mixes Latin letters with a Han character, so the text needs glyphs beyond the Latin
        // range.
        panel.Label("AVATAR Today 漢", At.TopRow(16f, 40f, 16f), Theme.Title);
        panel.Label(
            "Wave after wave, you hold the yard. Every third kill pays 1,250 coins.", At.TopRow(60f, 60f, 16f), Theme.Body.Wrapped());
        // Partial fills, here and on the dial, show both the filled and the empty part.
        panel.Bar("Bar", At.BottomRow(16f, 12f, 16f)).FillAmount = 0.6f;
        var dial = screen.Picture(Icons.Shield, At.TopRight(24f, 24f, 64f, 64f));
        (dial.FillMode, dial.FillAmount) = (FillMode.Clockwise, 0.7f);
        screen.Picture(new TargetSprite(target), At.BottomLeft(24f, 24f, 240f, 135f)).CornerRadius = 12f;
        screen.Picture(still, At.BottomRight(24f, 24f, 240f, 120f));
    }
}
