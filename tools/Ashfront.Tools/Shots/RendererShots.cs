namespace Ashfront.Tools;

/// <summary>A test card for the renderer itself.</summary>
public sealed class RendererShots : ShotSet
{
    private static readonly SvgSprite Star = new("star", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24"><path fill="#fb3" d="M12 1l3 8h8l-6.500 5 2.500 9-7-5.500L5 23l2.500-9L1 9h8z"/></svg>
        """);

    public override string Prefix => "renderer";

    public override void Take(Studio studio) => studio.Stage("card", Card, new Vector3(0f, 1.7f, -7f), new Vector3(0f, 2f, 0f), 60f);

    private static void Balls(SceneObject stage)
    {
        var v = new List<Vertex>(); var ix = new List<int>();
        for (var i = 0; i <= 16; i++) for (var j = 0; j <= 24; j++)
        {
            var n = new Vector3(Maths.Sin(i * 11.25f) * Maths.Cos(j * 15), Maths.Cos(i * 11.25f), Maths.Sin(i * 11.25f) * Maths.Sin(j * 15));
            v.Add(new Vertex(n * 0.7f, n, default, uint.MaxValue));
            var k = i * 25 + j;
            if (i < 16 && j < 24) ix.AddRange(k, k + 1, k + 26, k, k + 26, k + 25);
        }

        var mesh = new Mesh([.. v], [.. ix], [new(0, ix.Count)]);
        for (var i = 0; i < 4; i++) stage.Child("Ball", new Vector3(i * 2f - 3f, 0.7f, 0f)).Add(new MeshRenderer(new Model(mesh, [new Material { Color = Color.Hex(i == 3 ? 0x303438u : 0xC8643Cu), Gloss = i * 0.25f }])));
    }

    private static void Card(SceneObject stage)
    {
        Balls(stage);
        var canvas = stage.Child("Canvas").With(new Canvas());
        Put(-440f, 260f, 340f, 150f, new Image { Color = Color.Hex(0x30343A), FadeTo = Color.Hex(0x16181C), CornerRadius = 12f, BorderWidth = 2f });
        Put(-440f, 305f, 300f, 40f, new Text("AVATAR Today 漢") { Size = 32f, Weight = FontWeight.Bold });
        Put(-440f, 245f, 300f, 70f, new Text("Wave after wave, you hold the yard. Every third kill pays 1,250 coins.") { Size = 15f, Wraps = true, ShowsCaret = true });
        Put(-440f, 160f, 340f, 16f, new Image { CornerRadius = 8f, FillAmount = 0.6f });
        Put(560f, 300f, 64f, 64f, new Image { Sprite = Star });
        Put(480f, 300f, 64f, 64f, new Image { Color = Color.Clear, BorderWidth = 8f, CornerRadius = 99f, FillMode = FillMode.Clockwise, FillAmount = 0.7f });
        Put(480f, -280f, 240f, 120f, new Image
        {
            Sprite = new SnapshotSprite(240, 120, still =>
            {
                Balls(still);
                still.Child("Camera", new Vector3(0f, 0.7f, -4f)).Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Clear });
            }),
        });

        void Put(float x, float y, float width, float height, Graphic graphic) =>
            canvas.Child("Item", new Vector3(x, y, 0f)).With(graphic).Rect = new UiRect { Size = new Vector2(width, height) };
    }
}
