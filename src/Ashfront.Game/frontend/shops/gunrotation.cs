namespace Ashfront.Game;

/// <summary>A <see cref="Spinner"/> that keeps turning when let go, and settles to a slow spin.</summary>
public sealed class gunrotation : Spinner
{
    private const float RestingSpeed = 0.5f;
    private const float Easing = 0.05f;

    protected override void Idle()
    {
        if (f_difX - Easing >= RestingSpeed) f_difX -= Easing;
        else if (f_difX < RestingSpeed) f_difX += Easing;
        Spin();
    }
}
