namespace Ashfront.Engine;

/// <summary>A switch that shows one object while it is on and another while it is off.</summary>
public sealed class Toggle : Widget
{
    /// <summary>Raised by a click and by code alike, when the value really changes.</summary>
    public event Action<bool>? Changed;

    public SceneObject? OnMark { get; set; }

    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ShowMarks();
            Changed?.Invoke(value);
        }
    }

    protected internal override bool OnClick()
    {
        IsOn = !IsOn;
        return true;
    }

    protected override void OnEnable() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
