/*
 * Caches whether the screen is portrait and raises an event from CheckOrientation, which creation
 * and each resize run; listeners read the cached value at start and rely on the event afterwards.
 */
namespace Solitaire;

/// <summary>Knows whether the window is taller than wide and tells its listeners when that changes.</summary>
public sealed class OrientationMgr : TOrbSingleton<OrientationMgr>
{
    public delegate void OrientationChangedCallback(bool isPortrait);

    public event OrientationChangedCallback? onOrientationChanged;

    public bool isPortrait { get; private set; } = true;

    public void CheckOrientation(bool forceUpdate)
    {
        if (Screen.IsPortrait == isPortrait && !forceUpdate)
            return;

        // Stored before the event is raised, so a handler that reads the property sees the new
        // value.
        isPortrait = Screen.IsPortrait;
        onOrientationChanged?.Invoke(isPortrait);
    }

    protected override void OnCreated() => CheckOrientation(forceUpdate: false);

    protected override void OnResized() => CheckOrientation(forceUpdate: false);

    protected override void OnDestroyed() => onOrientationChanged = null;
}
