namespace Solitaire;

/// <summary>Hands an animation to the game scene, which may still report its end after a cancel.</summary>
public sealed class TableAnimationExternal(string aTag, object[] otherInfo) : TableAnimation(aTag)
{
    private SolitaireTableCanvas? m_tableUI;

    public override void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        m_tableUI = tableUI;
        if (tableUI.playExternalAnimationDelegate?.Invoke(tag, finishedAction, otherInfo) != true)
            finishedAction();
    }

    public override void Cancel(bool keepStatus)
    {
        m_tableUI?.stopExternalAnimationDelegate?.Invoke(tag);
        m_tableUI = null;
    }
}
