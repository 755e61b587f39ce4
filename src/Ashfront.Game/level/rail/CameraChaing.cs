/*
 * Shows one of a train's three views, where 0 is the cab and 1 and 2 are outside, with the
 * interior visible only from the cab. Shortly after enabling, the outside views are switched off;
 * later choices come through CameraSwitching.
 */
namespace Ashfront.Game;

/// <summary>Switches between a train's three views: from the cab, and two from outside.</summary>
public sealed class CameraChaing : Component
{
    public SceneObject[] cameraTargets = [];
    public SceneObject TrainInteror = null!;
    public SceneObject TrainInteriorLights = null!;
    public SceneObject TrainExteriorLights = null!;

    private const int NightMode = 4;

    /// <summary>Leaves only the cab's view.</summary>
    public void CameraTarget()
    {
        cameraTargets[1].SetActive(false);
        cameraTargets[2].SetActive(false);
    }

    public void CameraSwitching(int n)
    {
        GamePlaySound.Click();
        // An index out of range still clicks, but changes no view.
        if (n is < 0 or > 2) return;
        for (var view = 0; view <= 2; view++) cameraTargets[view].SetActive(view == n);
        TrainInteror.SetActive(n == 0);
        // In other modes the lights stay as the scene has them.
        if (Saved.TemplateMode != NightMode) return;
        TrainInteriorLights.SetActive(n == 0);
        TrainExteriorLights.SetActive(n != 0);
    }

    protected override void OnEnable() => CallLater(nameof(CameraTarget), 0.3f);
}
