/*
 * Assembles the player as a small tree: the body carries the head, the head carries the eye, and
 * the eye carries the weapon camera and the weapons. Each level has its own mover, so turning,
 * bobbing, pitching and swaying add up without overwriting one another. Build makes the tree from
 * the top down, since later components take earlier ones, and hands the parts of the HUD to the
 * components that hold them. The caller gets the finished rig back with its root still switched
 * off.
 */
namespace Ashfront.Content;

/// <summary>The player: a body that turns, a head that bobs, an eye that pitches, and the weapons under the eye.</summary>
/// <param name="Player">Switched off, until the level has placed it.</param>
public sealed record PlayerRig(
    SceneObject Player, weaponselector Inventory, SceneObject[] Guns, SceneObject[] Pistols, Material ArmMaterial, Texture[] ArmsTextures)
{
    /// <summary>
    /// Also the yardstick for StrideMotion, which divides the current speed by it: 4.6 gives a pace
    /// of 1, and the run speed of 7.6 about 1.65. Changing it alters the bob and the step rhythm as
    /// well as the speed.
    /// </summary>
    public const float WalkingSpeed = 4.6f;

    /// <summary>What a camera in the level sees, apart from the weapon's own.</summary>
    public static readonly LayerMask WorldLayers = LayerMask.All.Without(Layers.Weapon, Layers.Showcase);

    /// <summary>
    /// Used both to place the eye and as the body's standing camera height, so the two agree from
    /// the start.
    /// </summary>
    public const float EyeHeight = 1.7f;

    /// <summary>The world camera's, when no scope narrows it.</summary>
    public const float FieldOfView = 65f;

    public static PlayerRig Build(SceneObject stage, PlayerHud hud)
    {
        var player = stage.Child(playercontroller.ObjectName).Tagged(Tags.Player).Off();
        // AddHitScan takes this layer out of its ray mask, so that shots from the eye do not stop
        // at the player's own body.
        player.Layer = Layers.Player;
        // HeadMotion overwrites the head's local position at every pose. That is why the eye's
        // height is set on the child below: on the head it would be lost.
        var head = player.Child("Head").With(new Animator(new HeadMotion()));
        var eye = head.Child("Eye", Vector3.UnitY * EyeHeight).Tagged(Tags.MainCamera);
        var view = eye.Add(new Camera { FieldOfView = FieldOfView, Mask = WorldLayers });
        // Draws the weapon layer alone, over the picture that is already there. WorldLayers leaves
        // that layer out, so the gun is not drawn twice.
        var weaponView = eye.Child("Weapon camera")
            .Add(new Camera { Order = 1, Backdrop = Backdrop.Keep, Far = 10f, Mask = LayerMask.Of(Layers.Weapon) });
        // WeaponSway overwrites this object's local position and rotation, so a lasting offset
        // belongs on the guns beneath it.
        var weapons = eye.Child("Weapons").With(new Animator(new WeaponSway()));

        // A smoothing this slight is over within a frame, and the pitch matches the yaw's fixed rate.
        const float Smoothing = 0.01f;
        player.Add(new playerrotate { smoothFactor = Smoothing });
        // Normal and aimed pitch share the yaw's rate, so a diagonal sweep of the hand keeps its
        // angle. WeaponSway reckons its trail from the same rate.
        eye.Add(new camerarotate
        {
            smoothFactor = Smoothing,
            normalSens = playerrotate.DegreesPerUnit,
            aimSens = playerrotate.DegreesPerUnit,
        });
        // Must follow the camerarotate above, which Require looks up on the eye.
        eye.Add(new FlinchRecovery(eye.Require<camerarotate>()));

        var body = AddBody(player, hud, head, eye, weapons);
        var inventory = player.Add(new weaponselector
        {
            ammotext = hud.Ammo,
            grenadetext = hud.Grenades,
            AIM = hud.Crosshair,
            myaudioSource = player.Speaker(),
            switchsound = GunSounds.Switch,
        });
        // AddHitScan runs while these arguments are evaluated, so the gun exists before CombatCues
        // subscribes to its events. The body must exist by then too.
        player.With(
            new myPlayerAi { fpcamera = eye, aimHeight = (1.1f, 1.65f) },
            new ImagesEffect { AimEdges = hud.CrosshairEdges },
            new CombatCues(hud, body, AddHitScan(eye, hud)),
            new RunsWith(view, weaponView));

        // The inventory has no guns until the next line, because the armoury needs the eye and the
        // weapon camera first.
        var armoury = Armoury.Build(weapons, new ArmouryLinks(player, eye, weaponView, eye, hud.ClipSize, hud.ClipRounds));
        inventory.GamePlayGuns = armoury.Guns;
        return new PlayerRig(player, inventory, armoury.Guns, armoury.Pistols, armoury.ArmMaterial, armoury.ArmsTextures);
    }

    private static playercontroller AddBody(SceneObject player, PlayerHud hud, SceneObject head, SceneObject eye, SceneObject weapons)
    {
        const float Height = 1.85f;
        // The centre lies at half the height, 0.925, which puts the foot of the capsule at the
        // player's origin.
        player.Add(new CharacterController { Radius = 0.36f, Height = Height, Center = Vector3.UnitY * (Height / 2f) });
        return player.Add(new playercontroller
        {
            normalspeed = WalkingSpeed,
            runspeed = 7.6f,
            crouchspeed = 2.2f,
            climbspeed = 3f,
            jumpHeight = 5f,
            jumpinterval = 0.15f,
            nextjump = 0f,
            normalHeight = Height,
            crouchHeight = 1.25f,
            camerahighposition = EyeHeight,
            cameralowposition = 1.08f,
            falltreshold = 0.9f,
            falldamage = 10f,
            dampTime = 0.2f,
            mask = LayerMask.Of(Layers.Default),
            maxhitpoints = playercontroller.FullHealth,
            hitpoints = playercontroller.FullHealth,
            regen = 3f,
            mycamera = eye,
            recoilCamera = eye,
            head = head,
            weaponroot = weapons,
            healthtext = hud.HealthText,
            HealthBar = hud.HealthBar,
            DamageColor = hud.DamageOverlay,
            myAudioSource = player.Speaker(),
            myAudioSource2 = player.Speaker(),
            walkloop = BodySounds.WalkLoop,
            runloop = BodySounds.RunLoop,
            crouchloop = BodySounds.CrouchLoop,
            climbloop = BodySounds.ClimbLoop,
            jumpclip = BodySounds.Jump,
            landclip = BodySounds.Land,
            hurtsounds = BodySounds.Hurt,
        });
    }

    private static raycastfire AddHitScan(SceneObject eye, PlayerHud hud)
    {
        eye.Speaker();
        // The crosshair's edges also go to the ImagesEffect in Build, so two components hold that
        // one image.
        return eye.Add(new raycastfire
        {
            mask = LayerRules.Table.DefaultRayMask.Without(Layers.Player),
            AIM = hud.CrosshairDot,
            AimEdges = hud.CrosshairEdges,
            RotateImage = hud.CrosshairRing,
            ShootingButton = hud.ShootingButton,
            FireButton = hud.FireButton,
            HeadImage = hud.HeadShotPicture,
            linetemplate = Impacts.Tracer,
            impactconcrete = Impacts.Concrete,
            impactnodecal = Impacts.NoDecal,
            impactmetal = Impacts.Metal,
            impactwood = Impacts.Wood,
            impactwater = Impacts.Water,
            impactglass = Impacts.Glass,
            impactmelee = Impacts.Melee,
            impactblood = Impacts.Blood,
            BloodSplashTemplate = Impacts.BloodSplash,
            Bullet = SlowBullet.Template,
            BulletPosition = eye.Child("Bullet position"),
            HeadShot = ImpactSounds.HeadShot,
        });
    }
}
