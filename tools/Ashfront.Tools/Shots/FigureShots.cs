namespace Ashfront.Tools;

/// <summary>The operatives and their portraits.</summary>
public sealed class FigureShots : ShotSet
{
    public override string Prefix => "figures";

    public override void Take(Studio studio)
    {
        studio.Stage("operatives", stage => Operatives(stage, 180f), new Vector3(0f, 1.2f, -5f), new Vector3(0f, 0.95f, 0f), 25f);
        studio.Stage("operatives-behind", stage => Operatives(stage, 50f), new Vector3(0f, 1.2f, -5f), new Vector3(0f, 0.95f, 0f), 25f);
        studio.Stage("avatars", stage =>
        {
            var canvas = stage.Canvas("Canvas");
            for (var i = 0; i < Avatars.All.Count; i++) canvas.Picture(Avatars.All[i], At.TopLeft(110f + i % 3 * 360f, 10f + i / 3 * 355f, 345f, 345f));
        }, Vector3.UnitY, Vector3.One);
    }

    private static void Operatives(SceneObject stage, float facing)
    {
        for (var i = 0; i < Characters.All.Count; i++) Characters.All[i].Build(stage).SetPose(new Vector3(i * 0.95f - 1.42f, 0f, 0f), Rotations.Yaw(facing));
    }
}
