/*
 * Builds a run of one bare scene with a player and a wall to shoot at, so that a weapon can be
 * tried apart from any level. The constructor stores the settings, lays out the range, the display
 * and the player in that order, and plays on until the weapon is up. Callers then work the run
 * through Sim and read the results from Rig, Hud and InHand.
 */
namespace Ashfront.Harness;

/// <summary>The real player and weapons on an empty floor, facing +z, with a wall at the far end and no level around them.</summary>
public sealed class FiringRange : IDisposable
{
    public const float WallDistance = 40f;

    private static readonly (Key, string)[] Buttons =
        [(Key.MouseLeft, Inputs.Fire), (Key.MouseRight, Inputs.Aim), (Key.R, Inputs.Reload), (Key.G, Inputs.ThrowGrenade), (Key.V, Inputs.Melee)];

    /// <summary>
    /// These boxes match the colliders below: the floor's top is at y = 0, and the wall, centred at
    /// z = 40.5 and one unit thick, has its near face at exactly 40.
    /// </summary>
    private static readonly Lazy<Model> Ground = MeshBuilder.Lazy(mesh => mesh
        .Use(Surfaces.Sand, Color.Hex(0xB9A583)).Box(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f))
        .Use(Surfaces.Brick, Color.Hex(0xA8785A)).Box(new Vector3(0f, 3f, WallDistance + 0.5f), new Vector3(60f, 6f, 1f)));

    /// <summary>Runs until the gun is up and ready.</summary>
    public FiringRange(int gun, float frameTime = 1f / 60f)
    {
        Sim = Sim.Of(stage =>
        {
            Saved.SelectedGun = gun;
            // With nothing stored the aim reads as automatic fire, so a zero has to be written to
            // leave firing to the trigger.
            Settings.SetInt(Keys.AutoShoot, 0);
            stage.Part("Range", Ground.Value).Tagged(Tags.Concrete).With(
                new BoxCollider { Center = new Vector3(0f, -0.5f, 0f), Size = new Vector3(200f, 1f, 200f) },
                new BoxCollider { Center = new Vector3(0f, 3f, WallDistance + 0.5f), Size = new Vector3(60f, 6f, 1f) },
                new KeyboardControls { Move = (Inputs.Horizontal, Inputs.Vertical), Look = (Inputs.MouseX, Inputs.MouseY), Buttons = Buttons });
            Hud = UnseenHud(stage);
            // The build runs before Sim.Of returns, which is why Rig and Hud can start as null.
            Rig = PlayerRig.Build(stage, Hud);
            Rig.Player.SetActive(true);
        });
        Sim.FrameTime = frameTime;
        Input.CursorLocked = true;
        // Run divides by FrameTime, so that must be set first: 1.8 s is 108 frames at 1/60.
        Sim.Run(1.8f);
    }

    public Sim Sim { get; }

    public PlayerRig Rig { get; private set; } = null!;

    public PlayerHud Hud { get; private set; } = null!;

    public Weapon InHand => Rig.Inventory.InHand!.Require<Weapon>();

    public void Dispose() => Sim.Dispose();

    private static PlayerHud UnseenHud(SceneObject stage) => new()
    {
        HealthText = stage.Child("Health").Add(new Text("")),
        HealthBar = stage.Child("Health bar").Add(new Image()),
        DamageOverlay = stage.Child("Damage").Add(new Image()),
        Ammo = stage.Child("Ammo").Add(new Text("")),
        Grenades = stage.Child("Grenades").Add(new Text("")),
        ClipSize = stage.Child("Clip size").Add(new Text("")),
        ClipRounds = stage.Child("Clip rounds").Add(new Text("")),
        Crosshair = stage.Child("Crosshair"),
        CrosshairDot = stage.Child("Dot").Add(new Image()),
        CrosshairEdges = stage.Child("Edges").Add(new Image()),
        CrosshairRing = stage.Child("Ring").Add(new Image()),
        ShootingButton = stage.Child("Shooting button"),
        FireButton = stage.Child("Fire button"),
        HeadShotPicture = stage.Child("Head shot"),
        Cues = stage.Child("Cues"),
    };
}
