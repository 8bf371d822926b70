namespace Solitaire;

/// <summary>On an ad icon: the label beside it moves to the middle while the icon is hidden.</summary>
public sealed class FixADIconBtn(GameObject? label) : Component
{
    private float m_initX;

    protected override void OnCreated() => m_initX = label?.AnchoredPosition.X ?? 0;

    protected override void OnEnabled() => PlaceLabel(m_initX);

    protected override void OnDisabled() => PlaceLabel(0);

    private void PlaceLabel(float x) => label?.AnchoredPosition = label.AnchoredPosition with { X = x };
}
