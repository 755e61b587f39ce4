namespace Ashfront.Engine;

/// <summary>The grade and vignette of the finished picture. The first one that is running applies.</summary>
public class PostEffect : Component
{
    public float Exposure { get; set; } = 1f;

    public float Contrast { get; set; } = 1f;

    public float Saturation { get; set; } = 1f;

    /// <summary>Multiplies the dark tones.</summary>
    public Color Shadows { get; set; } = Color.White;

    /// <summary>Multiplies the light tones.</summary>
    public Color Highlights { get; set; } = Color.White;

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.25f;
}
