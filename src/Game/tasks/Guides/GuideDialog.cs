/*
 * Leads the player to tap one particular button. Show opens the dialog and starts Run, which looks
 * the button up by its tag, waits for its delay and has Lift move it above the mask. Run then
 * waits until the button can no longer be tapped, while a tap ends the guide through
 * OnClickGuideButton. Both ways go through Close, where PutBack returns the button to its old
 * parent. m_guideButton and m_home are set and cleared together and mark that a button is away
 * from home.
 */
namespace Solitaire;

/// <summary>The forced guide: dims all but one button until that is tapped. The back key stays with the screen below.</summary>
public sealed class GuideDialog : Component
{
    private const float kSearchIntervalSeconds = 0.1f;
    /// <summary>
    /// With 0.1 seconds between them, the search gives up after about two seconds.
    /// </summary>
    private const int kMostSearches = 20;
    private const float kPulseScale = 1.1f;
    private const float kPulseHalfSeconds = 0.5f;

    private Box m_mask = null!;
    private GameObject m_goLifted = null!;
    private GameObject m_spineFinger = null!;
    private GuideButton? m_guideButton;
    private Home? m_home;
    private Tween? m_actions;
    private Action? m_clickCallback;

    public static GameObject Template() => Kit.Popup<GuideDialog>(d =>
    [
        d.m_mask = Kit.Dim().Colored(Color.Clear),
        d.m_goLifted = Kit.Layer("Lifted"),
        d.m_spineFinger = GuideEffect.Template().Hidden(),
    ]);

    /// <summary>When the button does not turn up, or goes away, the dialog closes and the callback is not called.</summary>
    public static void Show(string guideButtonTag, Action? clickCallback, TaskGuide.FindeMethod? method)
    {
        // A guide that is already open wins; the new request is dropped and its callback is not
        // called.
        if (UIMgr.S.GetOpenedUIDialogByName(UIDialogName.GuideDialog) != null
            || UIMgr.S.OpenUIDialog(UIDialogName.GuideDialog)?.Require<GuideDialog>() is not { } dialog)
            return;
        dialog.m_clickCallback = clickCallback;
        dialog.StartRoutine(dialog.Run(guideButtonTag, method));
    }

    protected override void OnLateUpdate()
    {
        if (m_guideButton is not { } guided)
            return;
        // Setting the position afresh each frame follows a moving button and keeps the offset
        // below from adding up.
        m_spineFinger.Position = guided.GameObject.WorldBounds.Center;
        m_spineFinger.AnchoredPosition += guided.fingerOffset;
    }

    /// <summary>
    /// Covers an end that did not come through Close; after Close there is nothing left to put
    /// back.
    /// </summary>
    protected override void OnDestroyed() => PutBack();

    private static bool CanBeTapped(Button button) =>
        button is { IsActive: true, Interactable: true } && Screen.SafeArea.Overlaps(button.GameObject.ScreenBounds);

    private IEnumerable<Wait> Run(string tag, TaskGuide.FindeMethod? method)
    {
        // A button that asks for its guide as it is made has not been laid out yet.
        yield return Wait.NextFrame;
        var found = TaskGuide.S.FindGuideButton(tag, method);
        for (int searches = 0; found == null && searches < kMostSearches; searches++)
        {
            yield return Wait.RealSeconds(kSearchIntervalSeconds);
            found = TaskGuide.S.FindGuideButton(tag, method);
        }
        if (found != null)
            yield return Wait.RealSeconds(found.delay);
        // Checked again, because the button may have gone away during its delay.
        if (found is { IsActive: true, button: { } button, GameObject.Parent: { } parent })
        {
            Lift(found, button, parent);
            // The lifted button no longer goes inactive with its old parent, so the parent is
            // watched separately.
            yield return Wait.Until(() => !(parent.IsActive && CanBeTapped(button)));
        }
        Close();
    }

    private void Lift(GuideButton guided, Button button, GameObject parent)
    {
        var target = guided.GameObject;
        m_guideButton = guided;
        // Taken before anything is changed, as PutBack restores from it.
        m_home = new Home(parent, target.SiblingIndex, target.Scale, target.AnchoredPosition, target.ExtraSize);
        m_mask.Color = guided.maskColor;
        // Keeps the siblings from closing the gap while the button is away.
        parent.Get<LayoutGroup>()?.Enabled = false;

        target.SetParent(m_goLifted, keepWorldPlace: true);
        button.Clicked += OnClickGuideButton;

        m_spineFinger.Active = true;
        m_spineFinger.Require<GuideEffect>().KeepTapping();
        if (guided.animated)
        {
            // Pulses relative to the scale the button has after the move, which need not be 1.
            m_actions = target.Sequence()
                .Append(target.TweenScale(target.Scale * kPulseScale, kPulseHalfSeconds).Ease(Ease.InSine))
                .Append(target.TweenScale(target.Scale, kPulseHalfSeconds).Ease(Ease.OutSine))
                .Loops().RealTime();
        }
    }

    private void PutBack()
    {
        if (m_guideButton is not { GameObject: var target } guided || m_home is not { } home)
            return;
        (m_guideButton, m_home) = (null, null);
        // The pulse must stop before the scale is restored, or it would overwrite it.
        m_actions?.Kill();
        guided.button?.Clicked -= OnClickGuideButton;
        if (!home.Parent.IsAlive)
            return;
        home.Parent.Get<LayoutGroup>()?.Enabled = true;
        if (!target.IsAlive)
            return;
        // The parent goes first, since the sibling index and anchored position only have meaning
        // within it.
        target.SetParent(home.Parent);
        (target.SiblingIndex, target.Scale) = (home.SiblingIndex, home.Scale);
        (target.AnchoredPosition, target.ExtraSize) = (home.AnchoredPosition, home.ExtraSize);
    }

    private void Close()
    {
        PutBack();
        UIMgr.S.CloseUIDialog(UIDialogName.GuideDialog);
    }

    private void OnClickGuideButton()
    {
        // The button is back in place before the callback runs, and Show refuses a new guide while
        // this one is open.
        Close();
        m_clickCallback?.Invoke();
    }

    /// <summary>Where and how the lifted button stood.</summary>
    private sealed record Home(GameObject Parent, int SiblingIndex, Vector2 Scale, Vector2 AnchoredPosition, Vector2 ExtraSize);
}
