namespace Ashfront.Game;

/// <summary>The throw that grenades and bottles share.</summary>
internal static class Lob
{
    public static Routine Throw(Template projectile, SceneObject hand, float force)
    {
        var thrown = projectile.CreateAt(hand);
        yield return Wait.NextFrame;
        thrown.Live()?.Get<Rigidbody>()?.AddRelativeForce(new Vector3(0f, force * 0.25f, force));
    }
}
