/*
 * Runs the rating prompt from opening to close. Show stores the callback, OnStart counts the
 * showing, and the first star tapped fixes the rating and decides by chance whether the Done
 * button leads to the store. OnClickDone acts on that choice, and Close tells the caller,
 * whichever button ended the dialog.
 */
namespace Solitaire;

/// <summary>Asks for one to five stars, and may then lead on to the store page.</summary>
public sealed partial class RateDialog : Dialog
{
    private const int kMaxStars = 5;
    private const float kPopSeconds = 0.25f;
    private const float kPopStaggerSeconds = 0.06f;

    private CloseCallback? m_closeCallback;
    private Button m_buttonDone = null!;
    private GameObject m_goDecline = null!;
    private Text m_textDone = null!;
    private Text m_textHint = null!;
    private GameObject[] m_goLitStars = [];
    private int m_nRateValue;
    private bool m_bShowGotoApp;

    public delegate void CloseCallback();

    public static void Show(CloseCallback? closeCallback) =>
        Open<RateDialog>(UIDialogName.RateDialog, d => d.m_closeCallback = closeCallback);

    /// <summary>
    /// OnStart raises this count, so one showing, however it was opened, ends the automatic prompt.
    /// </summary>
    public static bool HasAutoShow() => DataMgr.S.gameInfo.showRatePanelCount == 0 && DataMgr.S.s3Config.GetAutoShowRate();

    public override void Close()
    {
        base.Close();
        m_closeCallback?.Invoke();
    }

    protected override void OnStart() => DataMgr.S.gameInfo.showRatePanelCount++;

    private void OnClickStar(int stars)
    {
        // Zero means not yet rated. Later taps are ignored, so the chance is drawn only once per
        // dialog.
        if (m_nRateValue > 0)
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        m_nRateValue = stars;
        foreach (var (index, star) in m_goLitStars.Take(stars).Index())
        {
            star.Active = true;
            // The stars pop in one after another: the fifth waits 4 * 0.06 = 0.24 seconds.
            star.Scaled(0).TweenScale(1, kPopSeconds).Ease(Ease.OutBack).Delay(index * kPopStaggerSeconds);
        }

        var config = DataMgr.S.s3Config;
        int percent = stars == kMaxStars ? config.GetRate5StarInStoreProb() : config.GetRateInStoreProb();
        m_bShowGotoApp = Rng.Range(0, 100) < percent;
        m_textHint.Term = m_bShowGotoApp ? "RateInStore" : "Thanks for your rate";
        m_textDone.Term = m_bShowGotoApp ? "Go to Store" : "Done";
        (m_goDecline.Active, m_buttonDone.GameObject.Active) = (false, true);
    }

    private void OnClickDone()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        if (m_bShowGotoApp)
            NzJni.GotoRateApp();
        Close();
    }
}
