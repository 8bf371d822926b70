using System.Globalization;

namespace Engine;

/// <summary>One line of text that the player types. It takes the keyboard when it appears or is clicked.</summary>
public sealed class InputField(Text label, Text placeholder, GameObject caret) : Component, IPointerHandler
{
    private const double kBlinkSeconds = 0.5;

    /// <summary>Raised when the player changes the text, not when code does.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Value
    {
        get => label.Value;
        set => label.Value = value;
    }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 256;

    internal static InputField? Focused { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => Focused = this;

    protected override void OnEnabled() => Focused = this;

    protected override void OnDisabled()
    {
        if (Focused == this)
            Focused = null;
    }

    protected internal override void OnLateUpdate()
    {
        placeholder.GameObject.Active = Value == "";
        caret.Alpha = Focused == this && (long)(Time.RealElapsed / kBlinkSeconds) % 2 == 0 ? 1 : 0;
    }

    internal void Type(string text) =>
        Edit(Value + string.Concat(text.Where(character => !char.IsControl(character))), MaxLength);

    internal void Press(Key key)
    {
        if (key == Key.Enter)
            Submitted?.Invoke(Value);
        else if (key == Key.Backspace)
            Edit(Value, new StringInfo(Value).LengthInTextElements - 1);
    }

    private void Edit(string text, int maxLength)
    {
        var info = new StringInfo(text);
        if (info.LengthInTextElements > maxLength)
            text = maxLength > 0 ? info.SubstringByTextElements(0, maxLength) : "";
        if (text == Value)
            return;
        Value = text;
        Changed?.Invoke(text);
    }
}
