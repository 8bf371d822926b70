namespace Solitaire;

/// <summary>Shows the part of a screen that belongs to the player's UI group.</summary>
public sealed class UIResetWithABTest : Component
{
    private const float kTextAlphaInGroup = 220 / 255f;
    private const float kTextAlpha = 204 / 255f;

    public GameObject? abTestObj;
    public GameObject? oldObj;
    public Text? m_textOld;

    public void SetUI()
    {
        bool on = ABTestMgr.S.isSecondUiOn;
        oldObj?.Active = !on;
        abTestObj?.Active = on;
        m_textOld?.Color = Color.White.WithAlpha(on ? kTextAlphaInGroup : kTextAlpha);
    }

    protected override void OnStart() => SetUI();
}
