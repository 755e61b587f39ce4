namespace Ashfront.Game;

/// <summary>Shows a rating panel, and mends its close buttons that have lost their target.</summary>
public sealed class OnEnableRateUs : Component
{
    public SceneObject Rateus = null!;
    public SceneObject? Thanks;

    public void OpenLink(string link) => Services.Links.Open(link);

    public void CloseLink2() => Rateus.SetActive(false);

    public void ButtonClick() { }

    protected override void OnEnable()
    {
        foreach (var button in Rateus.GetAllInChildren<Button>(includeInactive: true))
        {
            if (button.NeedsRepair(lost: nameof(CloseLink2), healthy: nameof(CloseLink2))) button.ListenOnce(CloseLink2);
        }

        Rateus.SetActive(true);
    }
}
