namespace Ashfront.Content;

/// <summary>The health bars that enemies bring with them.</summary>
internal static class HealthBars
{
    /// <summary>Under the HUD, so that its panels cover them.</summary>
    private const int SortOrder = -1;

    /// <summary>Where the named bars lie, clear of the targets they tell of.</summary>
    public static Place Place => Hud.UnderTargets(54f);

    /// <summary>A named bar below the HUD's targets.</summary>
    public static Slider Banner(SceneObject enemy, string name, float health, Sprite? icon = null)
    {
        var plate = enemy.Canvas("Health", SortOrder).Glass("Plate", Place);
        plate.Picture(icon ?? Icons.Skull, At.Left(14f, 0f, 30f, 30f), Theme.Danger);
        plate.Label(name, At.Fill(56f, 6f, 16f, 26f), Theme.Caption.In(Color.White).Left());
        return Bar(plate, At.Fill(56f, 31f, 16f, 11f), health);
    }

    /// <summary>A small bar that floats over the enemy while it is near and in view.</summary>
    public static Slider Overhead(SceneObject enemy, float height, float health)
    {
        var tag = enemy.Canvas("Health", SortOrder).Group("Tag", At.Center(0f, 0f, 84f, 9f));
        tag.Rect!.Opacity = 0f;
        tag.Add(new FloatsOver(enemy, height));
        return Bar(tag, At.Center(0f, 0f, 84f, 9f), health);
    }

    public static Slider Bar(SceneObject parent, Place place, float health)
    {
        var bar = parent.Slider("Bar", place, Theme.Danger);
        bar.Max = health;
        return bar;
    }
}
