namespace Ashfront.Game;

/// <summary>Teaches head shots after the first kill, or, where that kill was one, says so and why to keep at it.</summary>
public sealed class HeadShotLesson(GameManager manager, ObjectivePanelController panel) : Component
{
    public const string Teach = "Automatic fire goes for the body. Aim at the head and click: a head shot pays triple, and earns a star.";
    public const string Praise =
        "That was a head shot: it pays triple, and earns a star. Automatic fire goes for the body, so keep aiming and clicking.";

    /// <summary>Only a new player, on the first guided level, is stopped for it: anyone who has won a level knows it already.</summary>
    public static bool IsDueOn(int guidedLevel) => guidedLevel == 0 && Saved.LevelsUnlocked(Modes.Terrorist) == 0;

    public void Show() => panel.ShowObjectivePanel(manager.headShotsCount > 0 ? Praise : Teach);
}
