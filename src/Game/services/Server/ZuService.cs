namespace Solitaire;

/// <summary>A service component that is reachable for as long as it exists.</summary>
public abstract class ZuService<T> : Component where T : ZuService<T>
{
    public static T? Current { get; private set; }

    protected override void OnCreated() => Current = (T)this;

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
