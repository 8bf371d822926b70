namespace Solitaire;

partial class UIMgr
{
    private readonly List<(object Owner, Action? Handler)> m_uiBackExitEvents = [];

    /// <summary>Gives the back key to <paramref name="owner"/>. Without a handler the key does nothing meanwhile.</summary>
    public void RegisterUIBackExitEvent(object owner, Action? func)
    {
        m_uiBackExitEvents.Add((owner, func));
        HostSystem.SetEnableSlideBack(true);
    }

    /// <summary>Removes the owner's handler wherever it lies, since screens need not close in the order they opened.</summary>
    public void UnRegisterUIBackExitEvent(object owner)
    {
        m_uiBackExitEvents.RemoveAll(entry => entry.Owner == owner);
        if (m_uiBackExitEvents.Count == 0)
            HostSystem.SetEnableSlideBack(false);
    }

    /// <summary>Hands the back key to the newest handler. True when nothing is open, so that it means leaving.</summary>
    public bool IsUIBackExit()
    {
        // The ad break also covers screens that opened after it, and closing one of them could lose the ad's reward.
        if (GetGlobalControlOpeningCount(UIGlobalControlName.ADBreak) > 0)
            return false;
        if (m_uiBackExitEvents is not [.., var newest])
            return GetOpenedUIDialogCount() == 0 && m_dicOpendGlobalControlCount.Values.Sum() == 0;

        // A global control covers the dialogs, also those that opened after it.
        int covering = m_uiBackExitEvents.FindLastIndex(
            entry => entry.Owner is Component screen && m_dicOpendGlobalControl.ContainsValue(screen.GameObject));
        (covering < 0 ? newest : m_uiBackExitEvents[covering]).Handler?.Invoke();
        return false;
    }

    private void ClearBackExitEvents()
    {
        m_uiBackExitEvents.Clear();
        HostSystem.SetEnableSlideBack(false);
    }
}
