namespace Solitaire;

/// <summary>Undoes one move on a click, and one after another while it is held.</summary>
public sealed class ButtonUndo : Component, IPointerHandler
{
    private const float kHoldSeconds = 0.6f;
    private const float kRepeatSeconds = 0.165f;
    private const float kMaxTapPixels = 100;

    private bool isPointDown;
    private bool longPressInvoked;
    private double invokeTime;
    private float downTime;

    public void OnPointerDown(PointerEvent pointer) => (isPointDown, longPressInvoked, invokeTime, downTime) = (true, false, Time.Elapsed, 0);

    public void OnPointerExit() => isPointDown = false;

    public void OnPointerUp(PointerEvent pointer)
    {
        isPointDown = false;
        bool isTap = !longPressInvoked && Time.Elapsed - invokeTime < kHoldSeconds
            && Vector2.Distance(pointer.PressPosition, pointer.Position) <= kMaxTapPixels;
        if (isTap)
            Undo();
    }

    protected override void OnDisabled() => isPointDown = false;

    protected override void OnUpdate()
    {
        if (!isPointDown || (downTime += Time.Delta) <= kHoldSeconds || Time.Elapsed - invokeTime <= kRepeatSeconds)
            return;
        (invokeTime, longPressInvoked) = (Time.Elapsed, true);
        Undo();
    }

    private static void Undo()
    {
        SFXMgr.S.Game(GameSound.Hint);
        GameMgr.S.playingTableUI.Undo();
    }
}
