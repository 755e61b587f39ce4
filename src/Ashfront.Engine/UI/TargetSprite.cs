namespace Ashfront.Engine;

/// <summary>What a camera is drawing to the target.</summary>
public sealed class TargetSprite(RenderTarget target) : Sprite
{
    public RenderTarget Target => target;
}
