namespace Ashfront.Engine;

/// <summary>Something drawn in its object's box.</summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;
}

/// <summary>One entry of the frame's draw list. <paramref name="Tint"/> multiplies every colour of the graphic, and can exceed 1.</summary>
public readonly record struct UiDraw(Graphic Graphic, UiPlacement Placement, Color Tint);
