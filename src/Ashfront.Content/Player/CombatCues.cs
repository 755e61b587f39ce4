namespace Ashfront.Content;

/// <summary>Makes hits plain: a marker and a tick for each one dealt; a red edge, a thud and an arc towards the attacker for each one taken.</summary>
public sealed class CombatCues : Component
{
    private const float MarkerSeconds = 0.28f;
    private const float EdgeSeconds = 0.5f;
    private const float ArcSeconds = 1.4f;

    /// <summary>The damage that turns the edges fully red. A graze only tints them.</summary>
    private const float HeavyBlow = 20f;

    private static readonly Color Blood = Color.Hex(0xE01E14);

    private readonly playercontroller _player;
    private readonly raycastfire _gun;
    private readonly AudioSource _speaker;
    private readonly SceneObject _crosshair;
    private readonly SceneObject _edges;
    private readonly Image _marker;
    private readonly SceneObject[] _arcs = new SceneObject[4];
    private readonly (Vector3 From, float At)[] _threats = new (Vector3, float)[4];
    private float _struckAt = float.NegativeInfinity;
    private float _hurtAt = float.NegativeInfinity;
    private float _health;
    private float _pain;
    private int _kills;

    public CombatCues(PlayerHud hud, playercontroller player, raycastfire gun)
    {
        (_player, _gun, _crosshair, _speaker) = (player, gun, hud.Crosshair, hud.Cues.Speaker());

        // Four strips fill far fewer pixels than a picture of the whole screen.
        Color red = Blood.WithAlpha(0.6f), clear = Blood.WithAlpha(0f);
        _edges = hud.Cues.Group("Hurt edges").Off();
        _edges.Box(At.TopRow(0f, 36f), red).Fading(clear);
        _edges.Box(At.BottomRow(0f, 36f), clear).Fading(red);
        _edges.Box(At.LeftColumn(0f, 72f), red).Fading(clear, sideways: true);
        _edges.Box(At.RightColumn(0f, 72f), clear).Fading(red, sideways: true);
        for (var i = 0; i < _arcs.Length; i++)
        {
            _arcs[i] = hud.Cues.Group("Threat", At.Center(0f, 0f, 0f, 0f)).Off();
            _arcs[i].Picture(Art.Svg("Combat/threat"), At.Center(0f, 118f, 90f, 27f));
            _threats[i].At = float.NegativeInfinity;
        }

        _marker = hud.Cues.Picture(Art.Svg("Combat/hit"), At.Center(0f, 0f, 40f, 40f), name: "Hit marker");
        _marker.Object.Off();
        gun.Struck += ShowHit;
        player.Hurt += ShowHurt;
        player.Attacked += ShowThreat;
    }

    protected override void OnFirstFrame() => (_kills, _health) = (GameManager.count, _player.hitpoints);

    protected override void OnLateFrame()
    {
        if (GameManager.count > _kills) (_struckAt, _marker.Color) = (Time.Game + MarkerSeconds / 2f, Theme.Danger);
        (_kills, _health) = (GameManager.count, _player.hitpoints);
        _crosshair.Rect?.Opacity = _gun.BulletInFlight ? 0f : 1f;

        var fresh = Fade(_marker.Object, _struckAt, MarkerSeconds);
        _marker.Object.LocalScale = new Vector3(0.9f + 0.35f * fresh * fresh);

        // The edges show for every hit: the body's own overlay is only a faint tint, and comes only with a hurt sound, which
        // footsteps and the sound setting both prevent.
        Fade(_edges, _hurtAt, EdgeSeconds);
        _edges.Rect!.Opacity *= _pain;
        for (var i = 0; i < _arcs.Length; i++)
        {
            if (Fade(_arcs[i], _threats[i].At, ArcSeconds) == 0f) continue;
            var toThreat = _player.Object.ToLocalDirection(_threats[i].From - _player.Object.Position);
            _arcs[i].LocalEuler = new Vector3(0f, 0f, -MathF.Atan2(toThreat.X, toThreat.Z) * Maths.ToDegrees);
        }
    }

    protected override void OnDisable()
    {
        foreach (var cue in (SceneObject[])[_marker.Object, _edges, .. _arcs]) cue.SetActive(false);
    }

    /// <summary>Shows what is left of a cue, from 1 to 0, and returns that.</summary>
    private static float Fade(SceneObject cue, float since, float seconds)
    {
        var left = Maths.Clamp01(1f - (Time.Game - since) / seconds);
        cue.SetActive(left > 0f);
        cue.Rect!.Opacity = Maths.Clamp01(left * 1.6f);
        return left;
    }

    private void ShowHit()
    {
        // The pellets of one shot tick once.
        if (_struckAt != Time.Game) _speaker.PlayOnceIfOn(ImpactSounds.HitConfirm);
        (_struckAt, _marker.Color) = (Time.Game, Color.White);
    }

    private void ShowHurt()
    {
        // A gun post goes on firing after the level is decided, when its hits no longer matter.
        if (GameManager.instance.Live() is { Outcome: not Outcome.Open }) return;
        if (Time.Game - _hurtAt > 0.1f) _speaker.PlayOnceIfOn(Rand.Pick(ImpactSounds.Flesh));
        (_hurtAt, _pain) = (Time.Game, Maths.Lerp(0.3f, 1f, (_health - _player.hitpoints) / HeavyBlow));
    }

    /// <summary>An attacker who has an arc keeps it; a new one takes the stalest.</summary>
    private void ShowThreat(Vector3 from)
    {
        var slot = 0;
        for (var i = 0; i < _threats.Length; i++)
        {
            var same = Maths.Angle(from - _player.Object.Position, _threats[i].From - _player.Object.Position) < 20f;
            if (same || _threats[i].At < _threats[slot].At) slot = i;
            if (same) break;
        }

        _threats[slot] = (from, Time.Game);
    }
}
