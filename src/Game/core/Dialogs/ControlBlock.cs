namespace Solitaire;

/// <summary>An invisible sheet that swallows all clicks until it has been hidden as often as it was shown.</summary>
public sealed class ControlBlock : Component
{
    private Action? m_clickedCallback;

    public static GameObject Template() => Kit.Root<ControlBlock>(block =>
        [Kit.Layer("Sheet").AsSurface("Sheet", block.OnClick)]);

    /// <summary>The callback replaces any earlier one; a click never hides the sheet.</summary>
    public static void Show(Action? clickCallback = null)
    {
        if (UIMgr.S.OpenGlobalControl(UIGlobalControlName.ControlBlock) is not { } sheet)
            return;
        sheet.Require<ControlBlock>().m_clickedCallback = clickCallback;

        // Under the other global controls: some stop the time until they are clicked, and the block would then never end.
        sheet.SiblingIndex = 0;
    }

    public static void Hide()
    {
        UIMgr.S.GetOpenedGlobalControl(UIGlobalControlName.ControlBlock)?.Require<ControlBlock>().m_clickedCallback = null;
        UIMgr.S.CloseGlobalControl(UIGlobalControlName.ControlBlock);
    }

    // Under the other global controls: one that has stopped time would otherwise wait behind the sheet for ever.
    protected override void OnEnabled() => GameObject.SiblingIndex = 0;

    private void OnClick() => m_clickedCallback?.Invoke();
}
