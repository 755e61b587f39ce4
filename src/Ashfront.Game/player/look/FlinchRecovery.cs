namespace Ashfront.Game;

/// <summary>Brings the view back down after the kick of a hit, which would otherwise add up until the player faced the sky.</summary>
public sealed class FlinchRecovery(camerarotate view) : Component
{
    /// <summary>Fast enough to be over before the hand starts to make up for the kick.</summary>
    private const float Rate = 10f;

    private float _owed;

    /// <summary>Only hits arrive by message. The guns call the view directly, and their climb is the player's to hold.</summary>
    public void dorecoil(float recoil) => _owed += camerarotate.Kick(recoil);

    protected override void OnLateFrame()
    {
        // Decays by the clock, so that the view comes down alike at any frame rate.
        var back = _owed * (1f - MathF.Exp(-Rate * Time.Delta));
        view.rotationY -= back;
        _owed -= back;
    }
}
