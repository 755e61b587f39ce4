/*
 * Photographs characters on a bare stage, outside any level. Take first asks the studio for still
 * line-ups, whose build callbacks mostly place their figures through Row, then for motion strips
 * through Perform. Perform builds a separate simulation for one actor, gives its animator a cue
 * and records what follows. Bare supplies actors straight from an enemy template, with their
 * behaviour switched off.
 */
namespace Ashfront.Tools;

/// <summary>The figures without their rules: line-ups, portraits and strips of each motion.</summary>
public sealed class FigureShots : ShotSet
{
    public override string Prefix => "figures";

    public override void Take(Studio studio)
    {
        studio.Stage("operatives", stage => Row(4, i => Characters.All[i].Build(stage)), new Vector3(0f, 1.2f, -5f),
            new Vector3(0f, 0.95f, 0f), 25f);
        studio.Stage("operatives-behind", stage => Row(4, i => Characters.All[i].Build(stage), 50f), new Vector3(0f, 1.2f, -5f),
            new Vector3(0f, 0.95f, 0f), 25f);
        studio.Stage("avatars", stage =>
        {
            var canvas = stage.Canvas("Canvas");
            for (var i = 0; i < Avatars.All.Count; i++)
            {
                // Three columns, filled row by row: index 4 falls in column 1 of row 1, so its
                // corner lies at 470, 365.
                canvas.Picture(Avatars.All[i], At.TopLeft(110f + i % 3 * 360f, 10f + i / 3 * 355f, 345f, 345f));
            }
        }, Vector3.UnitY, Vector3.One);

        studio.Stage(
            "soldiers", stage => Row(4, i => Actors.Soldier(stage, i)), new Vector3(0f, 1.2f, -5f), new Vector3(0f, 0.95f, 0f), 25f);
        studio.Stage("zombies", stage => Row(4, i => Actors.Zombie(stage, i)), new Vector3(0f, 1.2f, -5f), new Vector3(0f, 0.95f, 0f), 25f);
        studio.Stage("corpses", stage => Row(4, i => Actors.Corpse(stage, Cast.Soldiers[i], i), spacing: 1.8f),
            new Vector3(0f, 2.4f, -5f), default, 45f);
        Perform(studio, "run", stage => Actors.Soldier(stage), 4.2f, 0.04f, _ => { });
        // A negative speed carries the actor towards -Z while the firing cue plays.
        Perform(studio, "back-off", stage => Actors.Soldier(stage, 1), -2.2f, 0.05f,
            actor => { actor.SetFloat(AnimatorParameters.Shoot, 1f); actor.SetTrigger(AnimatorParameters.Fired); });
        Perform(studio, "lurch", stage => Actors.Zombie(stage), 3.2f, 0.05f, _ => { });
        Perform(studio, "claw", stage => Actors.Zombie(stage, 1), 0f, 0.125f, actor => actor.SetBool(AnimatorParameters.Shoot, true));
        Perform(studio, "cower", Actors.Worker, 0f, 0.05f, actor => actor.SetTrigger(AnimatorParameters.Cower));
        Perform(studio, "crawl", stage => Bare(stage, EnemyTemplates.Crawler), 0f, 0.06f,
            actor => actor.SetBool(AnimatorParameters.Attack, true));
        Perform(studio, "shutdown", stage => Bare(stage, EnemyTemplates.Robot), 0f, 0.06f,
            actor => actor.SetBool(AnimatorParameters.Dead, true), 1.3f);
        Perform(studio, "aim", stage => Actors.Soldier(stage, 2), 0f, 0.03f, actor => actor.SetFloat(AnimatorParameters.Shoot, 1f));
        Perform(studio, "flinch", stage => Actors.Soldier(stage, 3), 0f, 0.025f, actor => actor.SetTrigger(AnimatorParameters.Hit));
        Perform(studio, "swing", Actors.Boss, 0f, 0.1f, actor => actor.SetBool(AnimatorParameters.Attack, true), 1.8f);
        Perform(studio, "roar", Actors.Boss, 1.5f, 0.18f, actor => actor.SetTrigger(AnimatorParameters.Roar), 1.8f);
    }

    /// <summary>A strip of an actor who passes the camera sideways, from the moment of a cue.</summary>
    private static void Perform(Studio studio, string name, Func<SceneObject, SceneObject> cast, float speed, float interval,
        Action<Animator> cue, float size = 1f)
    {
        if (!studio.Wants(name)) return;
        // Assigned inside the callback below, which has to run before the camera and the Stepped
        // handler use it.
        SceneObject actor = null!;
        using var sim = Sim.Of(stage =>
        {
            // Size scales the camera's place and target together and leaves the angle alone, so a
            // size of 1.8 moves the camera out to 8.28, 2.34, 3.24.
            Studio.Floor(stage, new Vector3(4.6f, 1.3f, 1.8f) * size, new Vector3(0f, 0.95f, 0.1f) * size, 26f);
            actor = cast(stage);
        });
        Scene.Sky = new Sky { SunDirection = new Vector3(0.6f, 0.7f, 0.5f) };
        // As a child of the actor the camera travels with it, so the figure stays framed while the
        // floor slides past.
        Camera.Main!.Object.SetParent(actor);
        sim.Stepped += () => actor.Position += Vector3.UnitZ * speed * sim.FrameTime;
        // A second of movement comes before the cue; at speed 4.2 the actor is then about 4.2
        // units along.
        sim.Run(1f);
        cue(actor.Require<Animator>());
        sim.Step();
        studio.Strip(name, sim, 16, interval);
    }

    /// <summary>
    /// Disables the components listed on the actor, except its Animator, before attaching it, so
    /// that cues move it and its own behaviour does not.
    /// </summary>
    private static SceneObject Bare(SceneObject stage, Template enemy)
    {
        var actor = enemy.Build();
        foreach (var component in actor.Components) component.Enabled = component is Animator;
        return stage.Attach(actor);
    }

    /// <summary>
    /// Centres the row on x = -0.1: four figures at the default spacing stand from -1.525 to 1.325.
    /// </summary>
    private static void Row(int count, Func<int, SceneObject> build, float facing = 170f, float spacing = 0.95f)
    {
        for (var i = 0; i < count; i++)
        {
            build(i).SetPose(new Vector3((i - (count - 1) / 2f) * spacing - 0.1f, 0f, 0f), Rotations.Yaw(facing));
        }
    }
}
