/*
 * Opens dialogs and notifications by name, holding at most one entry per name in a dictionary for
 * each kind. Opening a name that is still alive reuses its element, while CreatePopup makes a new
 * one, files it and sets its place on the layer. Both kinds take their orders from m_popupCount,
 * and closing goes through ReleaseOrder to give the order back. A notification must therefore be
 * closed with the same autoHide it was opened with, or the count drifts.
 */
namespace Solitaire;

// Dialogs and notifications share the popup layer, on which the newest gets the highest order.
partial class UIMgr
{
    private readonly Dictionary<UIDialogName, GameObject> m_dicOpendDialog = [];
    private readonly Dictionary<UINotificationName, GameObject> m_dicOpendNotification = [];
    private int m_popupCount;

    /// <summary>The callback fills the dialog before it starts; it also runs when the dialog is open already.</summary>
    public GameObject? OpenUIDialog(UIDialogName uiName, Action<GameObject>? openActionCallBack = null)
    {
        var open = GetOpenedUIDialogByName(uiName);
        if ((open ?? CreatePopup(m_dicOpendDialog, uiName, GameDefines.GetUIDialog(uiName), counted: true)) is not { } dialog)
            return null;

        dialog.Get<Dialog>()?.DialogName = uiName;
        openActionCallBack?.Invoke(dialog);
        // Only a newly made dialog is announced; one that was open already is just filled again.
        if (open == null)
            EventSystem.S.Send(UIPageMessage.UIDialogDidShow, uiName);
        return dialog;
    }

    public void CloseUIDialog(UIDialogName uiName)
    {
        if (!m_dicOpendDialog.Remove(uiName, out var dialog))
            return;

        dialog.Destroy();
        // Listeners already find the name closed, but the order is not yet released. If the only
        // dialog closes and a listener opens another, that one gets order 2, and ReleaseOrder then
        // brings it down to 1.
        EventSystem.S.Send(UIPageMessage.UIDialogDidHide, uiName);
        ReleaseOrder(dialog, m_dicOpendDialog.Values, counted: true);
    }

    public GameObject? GetOpenedUIDialogByName(UIDialogName uiName) => Living(m_dicOpendDialog.GetValueOrDefault(uiName));

    public int GetOpenedUIDialogCount() => m_dicOpendDialog.Values.Count(dialog => dialog.IsAlive);

    /// <summary>A notification that hides itself lies above the open popups without being counted among them.</summary>
    public GameObject? OpenUINotification(UINotificationName uiName, bool autoHide, Action<GameObject>? openActionCallBack = null)
    {
        var notification = GetOpenedUINotificationByName(uiName)
            ?? CreatePopup(m_dicOpendNotification, uiName, GameDefines.GetUINotification(uiName), counted: !autoHide);
        if (notification != null)
            openActionCallBack?.Invoke(notification);
        return notification;
    }

    public void CloseUINotification(UINotificationName uiName, bool autoHide)
    {
        if (!m_dicOpendNotification.Remove(uiName, out var notification))
            return;

        notification.Destroy();
        ReleaseOrder(notification, m_dicOpendNotification.Values, counted: !autoHide);
    }

    public GameObject? GetOpenedUINotificationByName(UINotificationName uiName) =>
        Living(m_dicOpendNotification.GetValueOrDefault(uiName));

    /// <summary>
    /// Null for an element on another layer, which takes no order when created and so must release
    /// none when closed.
    /// </summary>
    private static Canvas? PopupCanvas(GameObject element) =>
        element.Get<Canvas>() is { Layer: SortingLayer.PopupLayer } canvas ? canvas : null;

    private GameObject? CreatePopup<TName>(
        Dictionary<TName, GameObject> open, TName name, Func<GameObject>? template, bool counted) where TName : Enum
    {
        if (CreateOnCanvas(template) is not { } element)
            return null;

        open[name] = element;
        // With two counted popups open, a third counted one gets order 3 and raises the count; a
        // self-hiding one also gets 3 but leaves the count at 2.
        if (PopupCanvas(element) is { } canvas)
            canvas.Order = counted ? ++m_popupCount : m_popupCount + 1;
        return element;
    }

    private void ReleaseOrder(GameObject closed, IEnumerable<GameObject> stillOpen, bool counted)
    {
        if (PopupCanvas(closed) == null)
            return;

        if (counted)
            m_popupCount--;
        // With dialogs at 1, 2 and 3, closing the second lowers the count to 2, and the one at 3
        // moves down to 2.
        foreach (var element in stillOpen)
        {
            if (PopupCanvas(element) is { } canvas && canvas.Order > m_popupCount)
                canvas.Order--;
        }
    }
}
