namespace Engine;

/// <summary>
/// While active, takes the back key and hides presses from code that polls <see cref="Input"/>. The newest one wins.
/// </summary>
public sealed class ModalInput : Component, IPointerHandler
{
    private static readonly List<ModalInput> s_active = [];

    public Action? BackPressed { get; set; }

    internal static ModalInput? Top => s_active.LastOrDefault();

    protected override void OnEnabled() => s_active.Add(this);

    protected override void OnDisabled() => s_active.Remove(this);
}
