namespace Ashfront.Game;

/// <summary>The throw that grenades and bottles share.</summary>
internal static class Lob
{
    /// <summary>End over end, in radians a second.</summary>
    private const float Tumble = 12f;

    public static Routine Throw(Template projectile, SceneObject hand, float force)
    {
        var thrown = projectile.CreateAt(hand);
        yield return Wait.NextFrame;
        if (thrown.Live()?.Get<Rigidbody>() is not { } body) yield break;
        body.AddRelativeForce(new Vector3(0f, force * 0.25f, force));
        body.AngularVelocity = thrown.Right * Tumble;
    }
}
