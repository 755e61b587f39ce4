namespace Ashfront.Content;

/// <summary>
/// The sign of a kill, under the crosshair. It is made in the world at the enemy's feet, so it finds its own place on the HUD.
/// </summary>
public sealed class KillMark : Component
{
    private const float Below = 96f;

    private float _age;

    public static Template Template { get; } = new("Kill", root =>
    {
        root.Rect = new UiRect { Size = new Vector2(116f, 36f), Opacity = 0f };
        root.Box(At.Fill(), Theme.Glass, Ui.Round).Outlined(Theme.Danger.WithAlpha(0.9f));
        root.Picture(Icons.Skull, At.Left(16f, 0f, 22f, 22f), Theme.Danger);
        root.Label("KILL", At.Fill(40f, 0f, 14f, 0f), Theme.Strong with { Tracking = 0.1f });
        root.Speaker(ImpactSounds.KillConfirm, autoPlay: true);
        root.Add(new KillMark());
    });

    protected override void OnLateFrame()
    {
        _age += Time.Delta;
        Object.LocalPosition = new Vector3(0f, -Below - 46f * Maths.Smooth((_age - 0.3f) / 0.7f), 0f);
        Object.LocalRotation = Quaternion.Identity;
        Object.LocalScale = new Vector3(Maths.Lerp(1.5f, 1f, _age / 0.12f));
        Object.Rect!.Opacity = MathF.Min(Maths.Clamp01(_age / 0.06f), Maths.InverseLerp(1f, 0.65f, _age));
    }
}
