namespace Ashfront.Game;

/// <summary>A panel of the template flow, a second set of menus that the shipped game does not lead to.</summary>
public abstract class TemplatePanel : Component
{
    public void BtnSound() => MainMenuSound.Click();

    protected static void ShowLock(Button button, bool locked) => button.Object.Find("Lock")?.SetActive(locked);

    protected void GoTo(SceneObject panel)
    {
        panel.SetActive(true);
        Object.SetActive(false);
    }
}

/// <summary>Marks a template level's HUD.</summary>
public sealed class GamePlayUI : Component;
