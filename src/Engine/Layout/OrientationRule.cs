namespace Engine;

/// <summary>Rearranges part of a template for portrait or landscape, at once and whenever the screen changes.</summary>
internal sealed class OrientationRule(Action<bool> apply) : Component
{
    protected override void OnEnabled() => apply(Screen.IsPortrait);

    protected internal override void OnResized() => apply(Screen.IsPortrait);
}
