/*
 * Picks an enemy and turns the state of the fight into keys, mouse buttons and turns of the view.
 * Hunt runs once a frame while a level is open and the player has control; it keeps a quarry, then
 * rests, rearms, sidesteps or attacks. Attack closes in through Travel until it has a clear mark
 * within reach, and then moves, aims and fires. The strafing side and its time limit are shared by
 * Weave and Footwork, and Hunt and Attack both restart the clock that the reaction time is counted
 * from.
 */
namespace Ashfront.Harness;

public sealed partial class Pilot
{
    private const float ChoiceInterval = 0.2f;
    private const float KitHealth = 45f;

    /// <summary>Seconds in which a spell of moving and a spell of standing come round.</summary>
    private const float FootworkCycle = 4f;

    /// <summary>The helicopter keeps about 50 units away.</summary>
    private const float AntiAirRange = 58f;

    private Quarry? _quarry;
    private float _chosenAt;
    /// <summary>
    /// The last moment without a mark in reach, or of a change of quarry. The mouse stays idle
    /// until the reaction time has passed since then.
    /// </summary>
    private float _hiddenAt;
    private float _side = 1f;
    private float _sideUntil;

    private static SceneObject Eye => Player.mycamera;

    private static bool CanDestroy(Quarry objective, Weapon? weapon) =>
        weapon is HitScanGun gun && (!objective.Flies || gun.range >= AntiAirRange);

    /// <summary>
    /// A knife is no Firearm, so it never counts as spent.
    /// </summary>
    private static bool IsSpent(Weapon weapon) => weapon is Firearm { ammo: <= 0, currentammo: <= 0 };

    private static PickUpHandler? Nearest(Func<PickUpHandler, bool> wanted) =>
        Scene.Active<PickUpHandler>().Where(wanted).MinBy(item => item.Object.DistanceTo(Player.Object));

    private void Hunt()
    {
        if (Player.hitpoints < KitHealth && Settings.GetInt(Keys.HealthKits) > 0) Hands.Flick(Key.H);
        var weapon = _level!.inventory.InHand?.Get<Weapon>();
        // A dead quarry is replaced at once instead of after the interval.
        if (Time.Game >= _chosenAt + ChoiceInterval || _quarry is { IsAlive: false })
        {
            var chosen = Quarry.Choose(Eye, _quarry, withBystanders: weapon is HitScanGun);
            if (chosen != _quarry) _hiddenAt = Time.Game;
            (_quarry, _chosenAt) = (chosen, Time.Game);
        }

        // Holds last from frame to frame, so everything is released here and the branch below
        // presses again only what this frame needs.
        Hands.LetGo();
        if (weapon is null) return;
        if (_quarry is null) Rest(weapon);
        else if (Eye.Require<raycastfire>().BulletInFlight) Hands.Walk(Footwork(_quarry, backOff: false));
        else if (IsSpent(weapon) || (_quarry.IsObjective && !CanDestroy(_quarry, weapon))) Rearm(_quarry);
        else Attack(_quarry, weapon);
    }

    private void Rest(Weapon weapon)
    {
        _purpose = "waiting for an enemy";
        TopUp(weapon);
        if (Nearest(item => item.Type == PickUpType.Health && item.Object.DistanceTo(Player.Object) < 12f) is { } kit)
        {
            Travel(kit.Object.Position);
        }
    }

    private void TopUp(Weapon weapon)
    {
        if (weapon is HitScanGun gun && gun.currentammo < gun.clipSize / 3) Hands.Flick(Key.R);
    }

    /// <summary>Fetches a gun that will do, or failing that draws the pistol.</summary>
    private void Rearm(Quarry quarry)
    {
        // A pickup's index leads to the gun it stands for, so that gun's range and ammunition can
        // be judged before walking there.
        var guns = _level!.inventory.GamePlayGuns;
        var gun = Nearest(item => item.Type == PickUpType.Guns && guns[item.Index].Get<Weapon>() is { } offered
            && CanDestroy(quarry, offered) && !IsSpent(offered));
        _purpose = gun is null ? "drawing the pistol" : $"fetching the gun at {gun.Object.Position:0.0}";
        if (gun is not null) Travel(gun.Object.Position);
        else if (guns[_level.gunsno].Active) Hands.Flick(Key.Two);
    }

    private void Travel(Vector3 place, bool underFire = false)
    {
        var way = underFire ? Weave(_route.Towards(place)) : _route.Towards(place);
        // It runs only once the view is within 30 degrees of the way, and walks while still
        // turning.
        Hands.Walk(way, run: Hands.LookAt(Eye.Position + way) < 30f);
    }

    private void Attack(Quarry quarry, Weapon weapon)
    {
        var handling = Handling.Of(weapon);
        var reach = quarry.Flies ? weapon.range : handling.Reach;
        var distance = (quarry.Object.Position - Player.Object.Position).Length();
        var seen = quarry.Mark(Eye, GoesForHeads && weapon is HitScanGun or knife, handling.Girth);
        if (seen is not { } mark || distance > reach + 4f)
        {
            (_purpose, _hiddenAt) = ("closing in", Time.Game);
            TopUp(weapon);
            Travel(quarry.Object.Position, underFire: seen is not null && !quarry.FightsHandToHand);
            return;
        }

        _purpose = "fighting";
        // Backing off starts inside 85% of the reach, so the weapon still hits: with a reach of 8,
        // below 6.8 units.
        var tooNear = quarry.FightsHandToHand && distance < MathF.Min(10f, reach * 0.85f);
        if (distance > reach) Hands.Walk(Weave(_route.Towards(quarry.Object.Position)), run: weapon is knife && !quarry.FightsHandToHand);
        else Hands.Walk(Footwork(quarry, tooNear));
        // The feet already move by now; only aim and trigger wait for the reaction time.
        if (Time.Game < _hiddenAt + _skill.ReactionTime) return;

        // Scaling by distance keeps the wander at about the same angle near and far.
        var tremor = (Eye.Right * MathF.Sin(Time.Game * 4.3f) + Eye.Up * MathF.Sin(Time.Game * 3.1f)) * (_skill.Tremor * distance);
        var off = Hands.LookAt(handling.Lead(Eye.Position, mark, quarry.Velocity) + tremor);
        // The permitted error narrows with distance down to a floor of 0.7 degrees: for an
        // ordinary enemy about 1.1 degrees at 10 units, and the floor from about 16.
        var allowed = MathF.Max(0.7f, MathF.Atan2(quarry.IsObjective ? 0.6f : 0.2f, distance) * Maths.ToDegrees);
        _game.Hold(Key.MouseRight, weapon is (HitScanGun and not blaster) or Launcher && distance > 7f);
        _game.Hold(Key.MouseLeft, off < allowed && distance < reach + 1f);
    }

    /// <summary>Whoever runs straight at a rifle takes every bullet.</summary>
    private Vector3 Weave(Vector3 way)
    {
        var slanted = Rotations.Yaw(40f * _side).Turn(way);
        // When the time is up or the slant is blocked, the side flips and this one frame goes
        // straight on.
        if (Time.Game < _sideUntil && Route.IsOpen(slanted)) return slanted;
        (_side, _sideUntil) = (-_side, Time.Game + 0.9f);
        return way;
    }

    /// <summary>Strafes from side to side to spoil the enemy's aim, or backs away from its claws.</summary>
    private Vector3 Footwork(Quarry quarry, bool backOff)
    {
        // With a share of 0.6 it moves for the first 2.4 s of each 4 s and stands for 1.6 s, even
        // when it should back off. A share of 1 never stands, 0 never moves.
        if (Time.Game / FootworkCycle % 1f >= _skill.Footwork) return Vector3.Zero;
        var away = (Player.Object.Position - quarry.Object.Position).Flat().Normalized();
        if (backOff) return _route.Escape(away);

        var aside = Rotations.Yaw(90f * _side).Turn(away);
        if (Time.Game < _sideUntil && Route.IsOpen(aside)) return aside;
        (_side, _sideUntil) = (-_side, Time.Game + 1.4f);
        return Vector3.Zero;
    }
}
