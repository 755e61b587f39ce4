namespace Ashfront.Game;

/// <summary>One template level's texts, and what it switches on and off.</summary>
public sealed record ObjectiveAndDetails(string Objectives, string ObjectivesDetail, SceneObject[] ThingstoOn, SceneObject[] ThingstoOff);

/// <summary>Shows the objective of the stored template level.</summary>
public sealed class GameObjective : Component
{
    public Text ObjectiveText = null!;
    public Text DetailText = null!;
    public ObjectiveAndDetails[] objective = [];

    public void ObjecttobeOn()
    {
        var entry = TemplateLevel.Of(objective);
        foreach (var thing in entry.ThingstoOn) thing.SetActive(true);
        foreach (var thing in entry.ThingstoOff) thing.SetActive(false);
    }

    protected override void OnFirstFrame() => (ObjectiveText.Value, DetailText.Value, _, _) = TemplateLevel.Of(objective);
}
