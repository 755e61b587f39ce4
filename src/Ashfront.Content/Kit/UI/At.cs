namespace Ashfront.Content;

/// <summary>
/// Places for boxes. A distance from an edge runs inwards, from that edge to the box's nearest side. A distance from the middle runs
/// right or up, to the box's centre.
/// </summary>
public static class At
{
    public static Place Center(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float top, float width, float height) => Pinned(0.5f, 1f, x, top, width, height);

    public static Place Bottom(float x, float bottom, float width, float height) => Pinned(0.5f, 0f, x, bottom, width, height);

    public static Place Left(float left, float y, float width, float height) => Pinned(0f, 0.5f, left, y, width, height);

    public static Place Right(float right, float y, float width, float height) => Pinned(1f, 0.5f, right, y, width, height);

    public static Place TopLeft(float left, float top, float width, float height) => Pinned(0f, 1f, left, top, width, height);

    public static Place TopRight(float right, float top, float width, float height) => Pinned(1f, 1f, right, top, width, height);

    public static Place BottomLeft(float left, float bottom, float width, float height) => Pinned(0f, 0f, left, bottom, width, height);

    public static Place BottomRight(float right, float bottom, float width, float height) => Pinned(1f, 0f, right, bottom, width, height);

    /// <summary>The whole parent less a margin, which may be negative.</summary>
    public static Place Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) * 0.5f, -new Vector2(left + right, top + bottom));

    /// <summary>As wide as the parent less a margin on either side.</summary>
    public static Place TopRow(float top, float height, float margin = 0f) =>
        Top(0f, top, -2f * margin, height) with { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One };

    public static Place BottomRow(float bottom, float height, float margin = 0f) =>
        Bottom(0f, bottom, -2f * margin, height) with { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX };

    /// <summary>As tall as the parent less a margin above and below.</summary>
    public static Place LeftColumn(float left, float width, float margin = 0f) =>
        Left(left, 0f, width, -2f * margin) with { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitY };

    public static Place RightColumn(float right, float width, float margin = 0f) =>
        Right(right, 0f, width, -2f * margin) with { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.One };

    /// <summary>One cell of an even grid that fills the parent, counted in rows from the top left.</summary>
    public static Place Cell(int index, int columns, int rows = 1, float gap = Theme.Gap)
    {
        Vector2 count = new(columns, rows), cell = new(index % columns, rows - 1 - index / columns);
        var middle = (cell + new Vector2(0.5f)) / count;
        return new Place(
            cell / count, (cell + Vector2.One) / count, (middle - new Vector2(0.5f)) * gap, -gap * (count - Vector2.One) / count);
    }

    private static Place Pinned(float anchorX, float anchorY, float x, float y, float width, float height) => new(
        new(anchorX, anchorY),
        new(anchorX, anchorY),
        new Vector2(Inward(anchorX, x, width), Inward(anchorY, y, height)),
        new Vector2(width, height));

    private static float Inward(float anchor, float distance, float size) =>
        anchor == 0.5f ? distance : (distance + size * 0.5f) * (1f - 2f * anchor);
}
