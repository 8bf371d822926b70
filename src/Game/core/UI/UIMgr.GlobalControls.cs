namespace Solitaire;

// A global control is made once, on a canvas that outlives scenes, and shows while its reference count is above 0.
partial class UIMgr
{
    private readonly Dictionary<UIGlobalControlName, GameObject> m_dicOpendGlobalControl = [];
    private readonly Dictionary<UIGlobalControlName, int> m_dicOpendGlobalControlCount = [];
    private GameObject? m_globalControlsContainer;

    public GameObject? OpenGlobalControl(UIGlobalControlName uiName)
    {
        m_globalControlsContainer ??= GameObject.Create(GlobalCanvas);
        if (!m_dicOpendGlobalControl.TryGetValue(uiName, out var control))
        {
            if (GameDefines.GetUIGlobalControl(uiName) is not { } template)
                return null;
            m_dicOpendGlobalControl[uiName] = control = GameObject.Create(template, m_globalControlsContainer);
        }

        // What comes up last has the back key, so it must also be on top.
        if (!control.Active)
            control.BringToFront();
        SetOpeningCount(uiName, GetGlobalControlOpeningCount(uiName) + 1);
        return control;
    }

    public void CloseGlobalControl(UIGlobalControlName uiName)
    {
        if (m_dicOpendGlobalControl.ContainsKey(uiName))
            SetOpeningCount(uiName, Math.Max(0, GetGlobalControlOpeningCount(uiName) - 1));
    }

    public int GetGlobalControlOpeningCount(UIGlobalControlName uiName) => m_dicOpendGlobalControlCount.GetValueOrDefault(uiName);

    /// <summary>The control, also while it is hidden; null when it was never opened.</summary>
    public GameObject? GetOpenedGlobalControl(UIGlobalControlName uiName) => m_dicOpendGlobalControl.GetValueOrDefault(uiName);

    private static GameObject GlobalCanvas() =>
        Kit.Screen("UIGlobal", SortingLayer.SystemLayer, 0).With(new OrientatableCanvas())
            .Configure(root => root.IsPersistent = true);

    private void SetOpeningCount(UIGlobalControlName uiName, int count)
    {
        m_dicOpendGlobalControlCount[uiName] = count;
        m_dicOpendGlobalControl[uiName].Active = count > 0;
    }

    private void HideGlobalControls()
    {
        foreach (var uiName in m_dicOpendGlobalControl.Keys.ToArray())
            SetOpeningCount(uiName, 0);
    }
}
