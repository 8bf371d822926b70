namespace Solitaire;

/// <summary>A screen that has the back key while it is shown. Overrides of the two hooks must call the base.</summary>
public abstract class ModalScreen : Component
{
    /// <summary>Unless overridden, the back key does nothing while this screen is on top.</summary>
    protected virtual void OnBackKey() { }

    protected override void OnEnabled() => UIMgr.S.RegisterUIBackExitEvent(this, OnBackKey);

    protected override void OnDisabled() => UIMgr.S.UnRegisterUIBackExitEvent(this);
}
