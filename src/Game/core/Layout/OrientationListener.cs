namespace Solitaire;

/// <summary>A component that arranges itself for the orientation when it starts and whenever that changes.</summary>
public abstract class OrientationListener : Component
{
    public abstract void OnOrientationChangeCallback(bool isPortrait);

    protected override void OnStart()
    {
        OrientationMgr.S.onOrientationChanged += OnOrientationChangeCallback;
        OnOrientationChangeCallback(OrientationMgr.S.isPortrait);
    }

    protected override void OnDestroyed() => OrientationMgr.S?.onOrientationChanged -= OnOrientationChangeCallback;
}
