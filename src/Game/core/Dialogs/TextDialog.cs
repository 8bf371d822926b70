/*
 * Takes one speech bubble through opening, typing, waiting for a click, and then collapsing for
 * the next text or closing. The frame and the typewriter report back through the callbacks set in
 * OnCreated, and those reports drive each next step. The end of the opening movement enables the
 * button and starts the typing; the end of a collapse gives the typewriter the new text. Both a
 * new text and a close go through Interrupt first, so that nothing pending from the previous text
 * carries on.
 */
namespace Solitaire;

/// <summary>A speech bubble that types its text out. A click completes the text; the next one asks for what follows.</summary>
public sealed partial class TextDialog : Dialog
{
    private const string kNextArrowAnimationId = "NextArrowAnimationId";
    private const float kFrameInset = 140;
    private const float kClickPauseSeconds = 0.1f;
    private const float kArrowFadeSeconds = 0.5f;
    private const float kArrowHoldSeconds = 0.6f;

    private Box m_mask = null!;
    private UITextTypeWriter m_typeWriter = null!;
    private Button m_mainPanelButton = null!;
    private TextDialogFrame m_textDialogFrame = null!;
    private Image m_imageJt = null!;

    private Action? m_nextCallback;
    private Action? m_textDoneCallback;
    private Action? m_closeCallback;
    private Position m_position;
    private bool m_showArrow;
    /// <summary>
    /// Kept in a field because an open bubble hands it to the typewriter only when its collapse has
    /// ended.
    /// </summary>
    private string m_content = "";
    /// <summary>
    /// The frame opens by itself when it is made, so the first text needs no collapse before it.
    /// </summary>
    private bool m_isFirst = true;

    public enum Position
    {
        Top = 0,
        Bottom = 1,
    }

    /// <summary>An open bubble collapses and opens again with the new text, where it is.</summary>
    public static void ShowText(
        string text, Action? next, Action? textDone, Action? close, Position aPosition, bool aMaskAll, bool aShowArrow) =>
        Open<TextDialog>(UIDialogName.TextDialog, dialog =>
        {
            (dialog.m_nextCallback, dialog.m_textDoneCallback, dialog.m_closeCallback) = (next, textDone, close);
            (dialog.m_content, dialog.m_position, dialog.m_showArrow) = (text, aPosition, aShowArrow);
            dialog.m_mask.GameObject.Active = aMaskAll;
            dialog.ShowText();
        });

    /// <summary>Closes the open bubble, always with its animation.</summary>
    public static void Close(bool quitWithAnimation) =>
        UIMgr.S.GetOpenedUIDialogByName(UIDialogName.TextDialog)?.Require<TextDialog>().Close();

    /// <summary>
    /// Only starts the closing movement. The dialog itself closes in FrameEventDisappearFinished,
    /// when the frame reports the end.
    /// </summary>
    public override void Close()
    {
        Interrupt();
        m_textDialogFrame.Close();
    }

    protected override void OnCreated()
    {
        m_typeWriter.textDoneCallback = OnTextDone;
        m_textDialogFrame.frameEventAppearFinished = FrameEventAppearFinished;
        m_textDialogFrame.frameEventCollapseFinished = FrameEventCollapseFinished;
        m_textDialogFrame.frameEventDisappearFinished = FrameEventDisappearFinished;
    }

    protected override void OnStart()
    {
        bool isTop = m_position == Position.Top;
        // Y points up, so the inset is negative from the top edge and positive from the bottom
        // one. The central pivot makes the bubble collapse towards its middle.
        m_textDialogFrame.At(isTop ? Anchor.Top : Anchor.Bottom, 0, isTop ? -kFrameInset : kFrameInset).PivotedAt(Anchor.Center);
    }

    private void ShowText()
    {
        Interrupt();
        if (m_isFirst)
            m_typeWriter.Reset(m_content);
        else
            m_textDialogFrame.Switch();
        m_isFirst = false;
        // The arrow's loop has no end of its own. Left running, it would fade the arrow in again
        // after the next line has hidden it.
        Tweens.Kill(kNextArrowAnimationId);
        m_imageJt.GameObject.Alpha = 0;
    }

    /// <summary>
    /// A click during typing leaves a delayed call that enables the button again. Without the
    /// cancel, it could make the bubble clickable in the middle of a collapse or a close.
    /// </summary>
    private void Interrupt()
    {
        CancelDelayedCalls();
        m_mainPanelButton.Interactable = false;
        m_typeWriter.CancelPlay();
    }

    private void FrameEventAppearFinished()
    {
        m_mainPanelButton.Interactable = true;
        m_typeWriter.StartPlayText();
    }

    private void FrameEventCollapseFinished()
    {
        SFXMgr.S.Basic(BasicSound.OpenDialog);
        m_typeWriter.Reset(m_content);
    }

    private void FrameEventDisappearFinished()
    {
        // The base method is needed here: this class's own Close would only ask the frame to close
        // again. The callback runs after it, when the dialog has already been closed.
        base.Close();
        m_closeCallback?.Invoke();
    }

    private void OnTextDone()
    {
        if (m_showArrow)
        {
            // One round takes 1.6 seconds: 0.5 to fade in, 0.6 to hold and 0.5 to fade out. The id
            // lets ShowText stop it.
            var arrow = m_imageJt.GameObject;
            arrow.Sequence().Append(arrow.TweenAlpha(1, kArrowFadeSeconds)).Wait(kArrowHoldSeconds)
                .Append(arrow.TweenAlpha(0, kArrowFadeSeconds)).Loops().Id(kNextArrowAnimationId);
        }

        m_textDoneCallback?.Invoke();
    }

    private void OnClickMainPanel()
    {
        m_mainPanelButton.Interactable = false;
        // With the typing over, the button stays off until the next text has opened, so a quick
        // second click cannot ask for the next text twice.
        if (!m_typeWriter.isShowing)
        {
            m_nextCallback?.Invoke();
            return;
        }

        // Asked for first, so that a callback that moves on to the next text can cancel it.
        After(kClickPauseSeconds, () => m_mainPanelButton.Interactable = true);
        m_typeWriter.ShowDirectly();
    }
}
