/*
 * Asks a question in a sliding bar and reports the answer to the callback given to Show: true for
 * OK, false for the strip's own action.
 */
namespace Solitaire;

/// <summary>Offers to finish the game automatically.</summary>
public sealed class AutoCompleteNotification() : SlidingBar(kName)
{
    private const UINotificationName kName = UINotificationName.AutoCompleteNotification;

    private ActionVoid<bool>? m_closeCallback;

    public static GameObject Template() => Kit.Popup<AutoCompleteNotification>(bar =>
        [bar.Strip("AutoCompleteQuestion", () => bar.Close(false), Kit.PrimaryButton("OK", () => bar.Close(true)))]);

    public static void Show(ActionVoid<bool>? closeCallback) =>
        Open<AutoCompleteNotification>(kName, bar => bar.m_closeCallback = closeCallback);

    /// <summary>
    /// Animated hiding goes through Close and so answers false; the immediate way bypasses Close.
    /// </summary>
    public static void Hide(bool animated)
    {
        if (animated)
            Find<AutoCompleteNotification>(kName)?.Close(false);
        else
            CloseAtOnce(kName);
    }

    public void Close(bool b) => Leave(() => m_closeCallback?.Invoke(b), animated: true);
}
