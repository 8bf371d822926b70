/*
 * Announces a win over its animation and pays out the milestone bonus. OnStart hides the parts and
 * calls ShowNewRecords, which picks the text, books the bonus and starts the entrance sequence.
 * Without a callback that sequence also shows the top bar and passes along an action that sends
 * TopBarHide. That message, whoever sends it, plays the exit and closes the dialog. m_seq holds
 * the running sequence and m_bSkip tells whether a tap may still cut it short.
 */
namespace Solitaire;

/// <summary>The banner over the win animation: names the best thing about the win and shows its experience.</summary>
public sealed partial class BestScoreDialog : Dialog
{
    private const float kDimSeconds = 0.6f;
    private const float kStepSeconds = 0.3f;
    /// <summary>
    /// With the next constant this makes the 5th, 10th, 20th, 30th win of a day and so on.
    /// </summary>
    private const int kFirstMilestoneWins = 5;
    private const int kWinsBetweenMilestones = 10;

    private GameObject m_imageBg = null!;
    private GameObject m_goBanner = null!;
    private Text m_textSpecialWin = null!;
    private GameObject m_goExpScaleArea = null!;
    private Text m_textExp = null!;
    private GameObject m_trPos = null!;
    /// <summary>
    /// The experience shown: the win's own plus the bonus.
    /// </summary>
    private int m_nExp;
    private Action? m_pShowWinCallback;
    private Sequence? m_seq;
    /// <summary>
    /// True until the first accepted tap or the start of the exit, whichever comes first.
    /// </summary>
    private bool m_bSkip = true;

    /// <summary>Without a callback the banner brings in the top bar itself, and leaves once the experience has arrived.</summary>
    public static void Show(Action? showWinCallback) =>
        Open<BestScoreDialog>(UIDialogName.BestScoreDialog, d => d.m_pShowWinCallback = showWinCallback, withSound: false);

    public override void Close()
    {
        // Stops the sequence before the callback runs, so that none of its later steps fire on a
        // closing dialog.
        m_seq?.Kill();
        m_pShowWinCallback?.Invoke();
        base.Close();
    }

    /// <summary>The banner's text, and the experience that it adds to the win's own.</summary>
    internal static (string Text, int BonusExp) ChooseBanner()
    {
        var (player, record, defines) = (DataMgr.S.player, DataMgr.S.record, GameDefines.S);
        // Looks at the draw mode of the last round, so AddNewRecord must have run for this win; it
        // sets the mode and the flags read here.
        var today = record.GetTotalRecord(isHistory: false, record.lastRoundIs3Cards);
        int wins = player.dailyWinCount;
        // The first match wins: a first win of the day that is also an all-time high score is
        // announced as the first win.
        string? special =
            wins == 1 ? "TodayFirstWin"
            : record.GetTotalRecord(isHistory: true, record.lastRoundIs3Cards).scoreNew ? "Highest Score in History"
            : today.scoreNew ? "Highest Score Today"
            : today.movesNew ? "Fewest Moves Today"
            : today.timeNew ? "Shortest Time Today"
            : null;
        // Counts only while no special text applies. A plain 10th win below the top level earns
        // kWinExp extra, but a 10th win with today's best score earns no bonus.
        bool isMilestone = player.level < defines.kMaxLevel
            && (wins == kFirstMilestoneWins || wins % kWinsBetweenMilestones == 0);
        return special == null && isMilestone
            ? (Loc.Format("Win of the day", wins), defines.kWinExp)
            : (Loc.Get(special ?? "Congratulations You Won"), 0);
    }

    protected override void OnStart()
    {
        this.Listen(UICommonMessage.TopBarHide, TopBarHide);
        // The entrance tweens grow and fade in from these zeros.
        m_goExpScaleArea.Scale = m_goBanner.Scale = Vector2.Zero;
        m_imageBg.Alpha = 0;
        ShowNewRecords();
    }

    protected override void OnUpdate()
    {
        // Taps are ignored while time stands still.
        if (!m_bSkip || Time.Scale == 0 || !Input.WasPointerPressed)
            return;
        m_bSkip = false;
        m_seq?.Kill();
        // Ends the flying tokens and has the experience display refresh at once, as the killed
        // sequence will no longer send its own RefreshExp.
        EventSystem.S.Send(UICommonMessage.CloseTokensFlyEffect);
        EventSystem.S.Send(UICommonMessage.RefreshExp);
    }

    /// <summary>
    /// Empty, so that the back key does not close the banner.
    /// </summary>
    protected override void OnBackKey() { }

    private void ShowNewRecords()
    {
        var (text, bonus) = ChooseBanner();
        m_nExp = bonus + GameDefines.S.kWinExp;
        // Books the bonus alone; the win's own kWinExp is shown in m_nExp but not added here.
        DataMgr.S.player.totalExp += bonus;
        (m_textSpecialWin.Value, m_textExp.Value) = (text, $"+{m_nExp}");

        bool movesTopBar = m_pShowWinCallback == null;
        Action? hideTopBar = movesTopBar ? () => EventSystem.S.Send(UICommonMessage.TopBarHide) : null;
        m_seq = GameObject.Sequence()
            .Append(m_imageBg.TweenAlpha(1, kDimSeconds))
            .Append(m_goExpScaleArea.TweenScale(1, kStepSeconds).Ease(Ease.OutBack))
            .Join(m_goBanner.TweenScale(1, kStepSeconds).Ease(Ease.OutBack))
            .Wait(kStepSeconds);
        if (movesTopBar)
            m_seq.Call(() => EventSystem.S.Send(UICommonMessage.TopBarShow));
        // Fires 1.5 seconds in: 0.6 to dim, 0.3 to grow and two waits of 0.3. The position is read
        // at that moment, when the icon has its full size.
        m_seq.Wait(kStepSeconds).Call(() => EventSystem.S.Send(UICommonMessage.RefreshExp, m_nExp, m_trPos.Position, hideTopBar));
        SFXMgr.S.Effect(EffectSound.FillRCB);
    }

    private void TopBarHide(int key, object?[] param)
    {
        // A skip from here on would stop the banner on its way out, and leave it open.
        m_bSkip = false;
        // Ends the entrance, which would otherwise pull the same scales and alpha the other way.
        m_seq?.Kill();
        m_seq = GameObject.Sequence()
            .Append(m_goExpScaleArea.TweenScale(0, kStepSeconds).Ease(Ease.InBack))
            .Join(m_goBanner.TweenScale(0, kStepSeconds).Ease(Ease.InBack))
            .Append(m_imageBg.TweenAlpha(0, kStepSeconds));
        m_seq.Then(Close);
    }
}
