/*
 * Tells a tap from a hold: the press is noted in OnPointerDown, OnUpdate repeats the undo while
 * the button stays down, and OnPointerUp undoes once if the press was a short tap. Taps are also
 * counted, and after enough of them in a row a dialog explains the hold. Holding the button once
 * makes that tip needless for the rest of the run.
 */
namespace Solitaire;

/// <summary>Undoes one move on a click, and one after another while it is held.</summary>
public sealed class ButtonUndo : Component, IPointerHandler
{
    private const float kHoldSeconds = 0.6f;
    private const float kRepeatSeconds = 0.165f;
    private const float kMaxTapPixels = 100;
    private const int kTapsBeforeTip = 8;
    private const int kMaxTips = 2;

    /// <summary>The player knows that the button can be held, or has been told since the program started.</summary>
    private static bool thisRemind;

    private bool isPointDown;
    private bool longPressInvoked;
    /// <summary>
    /// The time of the press, and from the first repeat on the time of the latest repeated undo.
    /// </summary>
    private double invokeTime;
    private float downTime;
    private int clickCount;

    static ButtonUndo() => App.Stopped += () => thisRemind = false;

    public void OnPointerDown(PointerEvent pointer) =>
        (isPointDown, longPressInvoked, invokeTime, downTime) = (true, false, Time.Elapsed, 0);

    public void OnPointerExit() => isPointDown = false;

    public void OnPointerUp(PointerEvent pointer)
    {
        isPointDown = false;
        // A hold that has already undone moves must not undo one more on release, and a press
        // dragged too far does not count.
        bool isTap = !longPressInvoked && Time.Elapsed - invokeTime < kHoldSeconds
            && Vector2.Distance(pointer.PressPosition, pointer.Position) <= kMaxTapPixels;
        if (!isTap)
            return;
        Undo();
        if (!thisRemind && ++clickCount >= kTapsBeforeTip)
            ShowTip();
    }

    protected override void OnStart()
    {
        var table = GameMgr.S.playingTableUI;
        table.animationStartCallback += AnimationStartCallback;
        this.WhenDestroyed(() => table.animationStartCallback -= AnimationStartCallback);
        // Once the stored count reaches two, the tip stays away in later runs too.
        thisRemind |= DataMgr.S.gameInfo.showHoldUndoCount >= kMaxTips;
    }

    protected override void OnDisabled() => isPointDown = false;

    protected override void OnUpdate()
    {
        // A button held for one second undoes just after 0.6, 0.77 and 0.93 seconds, each at the
        // next frame.
        if (!isPointDown || (downTime += Time.Delta) <= kHoldSeconds || Time.Elapsed - invokeTime <= kRepeatSeconds)
            return;
        (invokeTime, longPressInvoked, thisRemind) = (Time.Elapsed, true, true);
        Undo();
    }

    private static void Undo()
    {
        SFXMgr.S.Game(GameSound.Hint);
        GameMgr.S.playingTableUI.Undo();
    }

    private static void ShowTip()
    {
        thisRemind = true;
        HoldUndoDialog.Show();
        DataMgr.S.gameInfo.showHoldUndoCount++;
    }

    /// <summary>
    /// Animations other than an undo or an error start the count anew, so only taps without a move
    /// between them lead to the tip.
    /// </summary>
    private void AnimationStartCallback(string name)
    {
        if (name is not (TableTag.kError or TableTag.kUndo))
            clickCount = 0;
    }
}
