/*
 * Plays the cut-scene that the level's row names, and leads from the end of its fight to
 * LevelComplete. StartCutScene picks a routine, which waits a few seconds, gives up if the level
 * is lost by then, takes the controls away for a fixed time and hands play back. The satellite and
 * boss scenes share TakeControlsAway and GiveControlsBack, which must run as a pair, while the
 * helicopter scene switches its objects itself. The methods called after a fight ask DecideWin
 * before they go on.
 */
using System.Runtime.CompilerServices;

namespace Ashfront.Game;

public sealed partial class GameManager
{
    public const float HelicopterSceneLength = 18f;
    public const float SatelliteSceneLength = 17f;
    public const float BossSceneLength = 26f;

    public SceneObject controls = null!;
    public SceneObject controlstwo = null!;

    /// <summary>The crosshair.</summary>
    public SceneObject Aim = null!;

    public SceneObject cutscene = null!;
    public SceneObject helicopter = null!;
    public SceneObject playercut = null!;
    public SceneObject spawn = null!;
    public SceneObject colider = null!;
    public SceneObject muzzle = null!;
    public SceneObject particles = null!;
    public SceneObject helihealthbar = null!;
    public SceneObject warningheli = null!;

    public SceneObject cutscenesatelite = null!;
    public Template satelite = null!;
    public SceneObject satelitetext = null!;

    public SceneObject cutsceneboss = null!;
    public Template BossAi = null!;
    public SceneObject warningboss = null!;
    public SceneObject? boos;

    private const float PlayFarPlane = 330f;

    private bool _cutSceneStarted;

    /// <summary>The helicopter or the last dish is destroyed.</summary>
    public void completeforcutscne()
    {
        if (!DecideWin()) return;
        // A row can name a gun whose owner skips the reward panel; if it names none, the remote
        // setting alone decides.
        var skipsPanel = Row.FightPanelSkippedBy is { } gun && Saved.IsGunUnlocked(gun);
        if (!skipsPanel && Services.RemoteConfig.GetBool(RemoteKeys.RewardPanelLevel2))
        {
            StartRoutine(delayrewardpanel());
            // The reward panel also appears after 2.5 seconds. LevelComplete waits another 0.5, so
            // the gun progress follows about 3 seconds after the fight.
            CallLater(nameof(LevelComplete), 2.5f);
        }
        else
        {
            LevelComplete();
        }
    }

    public void completeforcutscneboss()
    {
        // The win is decided before the delay, and UnlockGunProgress asks again after it.
        if (DecideWin()) CallLater(nameof(completeboss), 1.5f);
    }

    public void completeboss() => LevelComplete();

    /// <summary>
    /// The compiler fills name with the caller's argument text, so a missing cutsceneboss logs
    /// "cutsceneboss is null!".
    /// </summary>
    private static void Show(SceneObject? item, bool active, [CallerArgumentExpression(nameof(item))] string name = "")
    {
        if (item.Live() is { } present) present.SetActive(active);
        else Log.Error($"{name} is null!");
    }

    /// <summary>Tells whether the level has a cut-scene. It runs once an attempt.</summary>
    private bool StartCutScene()
    {
        // These calls only create the routines; their bodies do not run until StartRoutine. A
        // repeated call therefore starts nothing, yet still answers whether the level has a
        // cut-scene.
        var scene = Row.CutScene switch
        {
            CutScene.Helicopter => offcutscene(),
            CutScene.Satellite => offsatelite(),
            CutScene.Boss => offcutsceneboss(),
            _ => null,
        };
        if (scene is not null && !_cutSceneStarted) StartRoutine(scene);
        _cutSceneStarted = true;
        return scene is not null;
    }

    private Routine offcutscene()
    {
        yield return Wait.Seconds(4f);
        // The player can lose during the wait. This is the only such check, so a scene that has
        // started runs to its end.
        if (Outcome == Outcome.Lost) yield break;
        Switch([cutscene, helicopter], true);
        Switch([controls, controlstwo, Aim, Player], false);
        levelhandler.instance.Live()?.levels();
        yield return Wait.Seconds(HelicopterSceneLength);

        playercut.SetPose(spawn.Position, spawn.Rotation);
        helicopter.Require<HelicopterAIFly>().Enabled = true;
        helicopter.Children[0].Rotation = Quaternion.Identity;
        // No yield separates this pose from the switch from Animator to HelicopterAIFly, so flight
        // begins from here in the same frame.
        helicopter.Euler = new Vector3(14f, 103f, 339.61f);
        helicopter.Require<Animator>().Enabled = false;
        colider.SetActive(true);
        cutscene.SetActive(false);
        Switch([controls, controlstwo, Player, muzzle, warningheli], true);
        // Level 4 and up shows the particles and 3 hides them; without a GraphicsQualityManager
        // they stay as they are.
        if (Scene.Find<GraphicsQualityManager>() is { } quality) particles.SetActive(quality.detectedQualityLevel > 3);
        Switch([helihealthbar, Aim], true);
    }

    private Routine offsatelite()
    {
        yield return Wait.Seconds(2f);
        if (Outcome == Outcome.Lost) yield break;
        // A missing template is logged and skipped, so the scene still plays and the controls
        // still come back.
        if (satelite is null) Log.Error("satelite is null! Cannot instantiate.");
        satelite?.Create();
        Show(cutscenesatelite, true);
        Show(satelitetext, true);
        TakeControlsAway();
        yield return Wait.Seconds(SatelliteSceneLength);

        Switch([cutscenesatelite, satelitetext], false);
        GiveControlsBack();
    }

    private Routine offcutsceneboss()
    {
        yield return Wait.Seconds(2f);
        if (Outcome == Outcome.Lost) yield break;
        Show(cutsceneboss, true);
        TakeControlsAway();
        yield return Wait.Seconds(BossSceneLength);

        cutsceneboss.Live()?.SetActive(false);
        if (BossAi is null) Log.Error("BossAi is null! Cannot instantiate boss.");
        // The boss is made only after its scene, unlike the satellite, which is made before.
        // LevelFail uses boos to switch it off.
        boos = BossAi?.Create();
        Show(warningboss, true);
        GiveControlsBack();
    }

    private void TakeControlsAway()
    {
        Show(Aim, false);
        Show(controls, false);
        Show(controlstwo, false);
        // With the far plane at 1, the main camera draws almost nothing of the level during the
        // scene.
        if (Camera.Main is { } camera) camera.Far = 1f;
        else Log.Error("Main Camera is null!");
        if (levelhandler.instance.Live() is { } markers) markers.levels();
        else Log.Error("levelhandler.instance is null! Cannot call levels().");
    }

    private void GiveControlsBack()
    {
        Switch([Aim, controls, controlstwo], true);
        // This is a fixed distance, not the one the camera had before, so a changed play distance
        // must be changed in PlayFarPlane as well.
        Camera.Main?.Far = PlayFarPlane;
    }
}
