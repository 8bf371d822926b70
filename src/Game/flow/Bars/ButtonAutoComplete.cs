namespace Solitaire;

/// <summary>Hides a template's separate auto-complete button; the control bar's own serves instead.</summary>
public sealed class ButtonAutoComplete : Component
{
    public const string kAnimationId = "ButtonAutoComplete";

    public Vector2 startPosition { get; private set; }

    /// <summary>A hidden button has nothing to bring up to date.</summary>
    public void Reload() { }

    protected override void OnStart() => (startPosition, GameObject.Active) = (GameObject.AnchoredPosition, false);
}
