/*
 * Assembles a flying helicopter on a given parent, with missiles, engine sound and a blurred disc
 * over the main rotor, and then spins both rotors every frame.
 */
namespace Ashfront.Content;

/// <summary>Turns a helicopter's two rotors.</summary>
public sealed class Rotors(SceneObject main, SceneObject tail, bool realTime) : Component
{
    private static readonly Lazy<Model> Blur = MeshBuilder.Lazy(m =>
    {
        // Opacity grows from 0.1 at the hub to about 0.3 near the rim, then fades out over the
        // last 4 percent of the radius.
        var disc = Textures.Shape(64, (radius, _, _) => Noise.Edge(1f, 0.96f, radius) * (0.1f + 0.2f * radius * radius));
        using var flat = m.At(default, new Vector3(90f, 0f, 0f));
        m.Use(new Surface(new Material { Texture = disc, Blend = Blend.Alpha, DoubleSided = true, Unlit = true }), Paints.Soot)
            .Card(default, 11.4f, 11.4f);
    });

    /// <summary>Adds a helicopter with its engine running. Returns its body and the body's renderer.</summary>
    public static (SceneObject Body, MeshRenderer Skin) Helicopter(SceneObject parent, bool realTime = false)
    {
        var (body, rotor, tailRotor) = HelicopterModels.Assemble(parent);
        rotor.Child("Blur").Add(new MeshRenderer(Blur.Value) { CastsShadows = false });
        foreach (var pylon in HelicopterModels.Pylons) body.Part("Missile", HelicopterModels.Missile.Value, pylon);
        body.Speaker(WorldSounds.RotorLoop, range: 170f, loop: true, autoPlay: true, volume: 0.6f);
        return (body.With(new Rotors(rotor, tailRotor, realTime)), body.Require<MeshRenderer>());
    }

    protected override void OnFrame()
    {
        // Degrees are scaled by the frame's seconds, so the speed doesn't depend on the frame
        // rate: 1150 a second is about 3.2 turns.
        var seconds = realTime ? Time.RealDelta : Time.Delta;
        main.Turn(0f, 1150f * seconds, 0f);
        tail.Turn(1700f * seconds, 0f, 0f);
    }
}
