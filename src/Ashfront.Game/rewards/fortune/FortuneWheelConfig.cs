namespace Ashfront.Game.Wendrath;

/// <summary>The fortune wheel's prizes, sounds and pace.</summary>
public sealed class FortuneWheelConfig : Component
{
    private static FortuneWheelConfig? _found;

    /// <summary>The coins of each part, clockwise.</summary>
    public int[] prizes = new int[8];
    public AudioClip tingSound = null!;

    /// <summary>Whole turns in a spin.</summary>
    public int speedMultiplier;

    /// <summary>In seconds.</summary>
    public int duration;
    public bool timedTurn;

    /// <summary>A light's two pictures: off, then on.</summary>
    public Sprite[] illuminatiDots = [];

    /// <summary>The share of the turn that is done at each share of the time.</summary>
    public Func<float, float> animationCurve = Ease.Linear;

    public static FortuneWheelConfig Instance => _found = _found.Live() ?? Scene.Find<FortuneWheelConfig>(includeInactive: true)!;

    public static string GetValueFormated(int value) => $"{value:n0}";
}
