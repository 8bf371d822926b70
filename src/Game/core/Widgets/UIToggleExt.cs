namespace Solitaire;

/// <summary>Shows one of two contents; bind <see cref="OnValueChanged"/> to a toggle.</summary>
public sealed class UIToggleExt(GameObject uncheckedContent, GameObject checkedContent) : Component
{
    public void OnValueChanged(bool b) => (uncheckedContent.Active, checkedContent.Active) = (!b, b);
}
