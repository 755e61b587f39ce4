namespace Ashfront.Content;

/// <summary>Swings the weapon with the steps, and lets it trail a turn. Aiming steadies it, so that the sights stay true.</summary>
internal sealed class WeaponSway : StrideMotion
{
    private Vector2 _trail;
    private float _freedom = 1f;

    protected override void Apply(Animator animator, float seconds)
    {
        _freedom = Maths.Lerp(_freedom, Input.Held(Inputs.Aim) ? 0.12f : 1f, 12f * seconds);
        var turnRate = new Vector2(Input.Axis(Inputs.MouseX), Input.Axis(Inputs.MouseY)) * (playerrotate.DegreesPerUnit / seconds);
        var lag = Vector2.Clamp(turnRate * 0.012f, new Vector2(-2.5f), new Vector2(2.5f));
        _trail = Vector2.Lerp(_trail, lag, Maths.Clamp01(11f * seconds));

        var breath = 0.0012f * MathF.Sin(Time.Game * 1.7f);
        var swing = new Vector3(0.006f * MathF.Sin(Phase), 0.0035f * MathF.Cos(2f * Phase), 0f) * (Pace * Pace);
        animator.Object.LocalPosition = (swing + Vector3.UnitY * (breath + 0.25f * Dip)) * _freedom;
        animator.Object.LocalEuler = new Vector3(_trail.Y, -_trail.X, 0.7f * Pace * MathF.Sin(Phase) - 0.8f * _trail.X) * _freedom;
    }
}
