namespace Ashfront.Game;

/// <summary>The template flow's loading screen, which loads the scene after <see cref="scen_index"/> as soon as it appears.</summary>
public sealed class Loadings : Component
{
    public int scen_index;
    public SceneLoad? operation;

    /// <summary>Loads the stored mode's scene, and holds it until <see cref="LoadScene"/>.</summary>
    public void StartLoadin()
    {
        operation = Scene.LoadInBackground(Saved.TemplateMode + 1);
        operation?.AllowActivation = false;
    }

    public void LoadScene() => operation?.AllowActivation = true;

    protected override void OnFirstFrame() => operation = Scene.LoadInBackground(scen_index + 1);
}
