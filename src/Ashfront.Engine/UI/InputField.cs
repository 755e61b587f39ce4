/*
 * Edits the text of a label, which is the only place the value is kept. OnEnable and OnClick make
 * this the UI system's focused field, and that system then passes it the typed input through Type.
 * Edits go through Value, which raises Changed.
 */
using System.Globalization;
using System.Text;

namespace Ashfront.Engine;

/// <summary>One line of typed text. It takes the keyboard when it appears or is clicked.</summary>
public sealed class InputField(Text label) : Widget
{
    public event Action<string>? Changed;

    /// <summary>In characters as the player sees them.</summary>
    public int MaxLength { get; init; } = 16;

    public string Value
    {
        get => label.Value;
        set
        {
            if (label.Value == value) return;
            label.Value = value;
            Changed?.Invoke(value);
        }
    }

    public void Clear() => Value = "";

    protected internal override bool OnClick()
    {
        World.Current.Ui.Focused = this;
        return false;
    }

    protected override void OnEnable() => World.Current.Ui.Focused = this;

    protected override void OnFrame() => label.ShowsCaret = World.Current.Ui.Focused == this && Time.Real % 1f < 0.55f;

    internal void Type(Devices devices)
    {
        // Cuts where the last text element starts, so a letter and its combining accent go
        // together.
        if (devices.WasPressed(Key.Backspace) && Value.Length > 0) Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
        foreach (var rune in devices.Typed.EnumerateRunes())
        {
            var longer = Value + rune;
            // One text element can hold many combining marks, so chars are capped too: 64 for the
            // default 16.
            if (!Rune.IsControl(rune) && new StringInfo(longer).LengthInTextElements <= MaxLength && longer.Length <= MaxLength * 4)
            {
                Value = longer;
            }
        }
    }
}
