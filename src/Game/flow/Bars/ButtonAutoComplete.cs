namespace Solitaire;

/// <summary>Hides a separate auto-complete button in a template that has one; the control bar's own button serves instead.</summary>
public sealed class ButtonAutoComplete : Component
{
    public const string kAnimationId = "ButtonAutoComplete";

    public Vector2 startPosition { get; private set; }

    protected override void OnStart() => (startPosition, GameObject.Active) = (GameObject.AnchoredPosition, false);
}
