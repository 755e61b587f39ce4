namespace Ashfront.Engine;

/// <summary>Three joints in a chain, an arm or a leg, that can be told where its end should be.</summary>
public sealed record Limb(SceneObject Upper, SceneObject Lower, SceneObject End)
{
    /// <summary>Puts the end on the target, or as near as it reaches, with the elbow or knee towards <paramref name="bend"/>.</summary>
    public void Reach(Vector3 target, Vector3 bend)
    {
        var root = Upper.Position;
        float upper = Upper.DistanceTo(Lower), lower = Lower.DistanceTo(End);
        var direction = (target - root).Normalized();
        var distance = Maths.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + 1e-3f, upper + lower - 1e-3f);
        var along = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var aside = (bend - direction * Vector3.Dot(bend, direction)).Normalized();
        var joint = root + direction * along + aside * MathF.Sqrt(MathF.Max(0f, upper * upper - along * along));

        // Starting from the rest pose keeps twist from building up frame after frame.
        Upper.LocalRotation = Lower.LocalRotation = Quaternion.Identity;
        Upper.Rotation = Rotations.FromTo(Lower.Position - root, joint - root) * Upper.Rotation;
        Lower.Rotation = Rotations.FromTo(End.Position - joint, root + direction * distance - joint) * Lower.Rotation;
    }
}
