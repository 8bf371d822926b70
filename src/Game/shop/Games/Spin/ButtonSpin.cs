/*
 * Counts the visits to its page and offers the wheel once enough of them have passed and a video
 * is ready. BeginVisit hides the button and starts a wait of three seconds, after which Reactive
 * shows it if IsAvailable agrees; later changes in ad fill run the same check. A click freezes the
 * button and opens the dialog, whose close callback schedules Reactive again if no video was
 * watched. The home and the game button share this code but keep separate counters, ad ids and
 * events.
 */
namespace Solitaire;

/// <summary>Leads to the game wheel. It comes a little after its page does, and takes the watch-video button's place.</summary>
public sealed class ButtonSpin : OfferButton
{
    private const float kActivationSeconds = 3;
    private const float kRestSeconds = 6;

    // One brisk turn, then the wheel rests until the clip ends: the eye catches the start of a motion, not its length.
    private static readonly Clip s_attention = new Clip("Spin", 2.5f)
        .Rotate("spin_icon", (0, 0f), (1.2f, -360f, Ease.InOutCubic));

    /// <summary>
    /// Reactive sets this even when IsAvailable refuses, so that a later ad fill can still bring
    /// the button up. Freeze clears it.
    /// </summary>
    private bool m_isActive;

    private static AdInfo AdInfo => DataMgr.S.adInfo;

    private int m_adId => IsInGame ? AdId.kGameSpin : AdId.kHomeSpin;

    /// <summary>How often the button's page has come up since the button last showed.</summary>
    private int Visits
    {
        get => IsInGame ? AdInfo.countTimesOfGameSpinButton : AdInfo.countTimesOfHomeSpinButton;
        set
        {
            if (IsInGame)
                AdInfo.countTimesOfGameSpinButton = value;
            else
                AdInfo.countTimesOfHomeSpinButton = value;
        }
    }

    public static ButtonSpin Template(Position position) => Template<ButtonSpin>(position, button =>
        EntryButton.Template("LuckySpin", Color.Hex(0x7158C9),
            Kit.Layer("Looks", Kit.Picture("spin_icon", 100), Kit.Picture("wheel_pointer").Sized(30, 40).At(0, 46)),
            button.OnClick));

    protected override void OnStart()
    {
        ListenToAdFill(OnAdFillChanged);
        // The home button counts one visit when it starts; the game button counts one each time it
        // is enabled.
        if (!IsInGame)
            BeginVisit();
    }

    protected override void OnEnabled()
    {
        if (IsInGame)
            BeginVisit();
    }

    private void BeginVisit()
    {
        // The sum is taken as a long and clamped, so a counter at int.MaxValue stays there instead
        // of turning negative.
        Visits = int.CreateSaturating(Visits + 1L);
        CancelDelayedCalls();
        Disappear(animated: false);
        StartRoutine(Activate());
    }

    private IEnumerable<Wait> Activate()
    {
        yield return Wait.Seconds(kActivationSeconds);
        if (ADMgr.S.IsOpen(m_adId))
            Reactive();
    }

    /// <summary>
    /// ShowSpinButton sets the count back to 0, so with an interval of 3 the third visit after that
    /// is the first to pass, given a video. A working guide step lets the game button through
    /// without either condition.
    /// </summary>
    private bool IsAvailable()
    {
        var config = DataMgr.S.s3Config;
        int interval = IsInGame ? config.GetGameSpinButtonAppearInterval() : config.GetHomeSpinButtonAppearInterval();
        return (ADMgr.S.AskForAVideo(m_adId, false) && Visits >= interval)
            || (IsInGame && TaskGuide.S.IsSingleTimeGuideWorking(GuideTag.kLuckySpin, 0));
    }

    private void ShowSpinButton()
    {
        Visits = 0;
        Appear(animated: true);
        DrawAttention(s_attention, kRestSeconds);
        EventSystem.S.Send(IsInGame ? UICommonMessage.GameSpinButtonWillAppear : UICommonMessage.HomeSpinButtonWillAppear);
    }

    private void Freeze(bool animated)
    {
        CancelDelayedCalls();
        m_isActive = false;
        Disappear(animated);
        EventSystem.S.Send(IsInGame ? UICommonMessage.GameSpinButtonWillDisappear : UICommonMessage.HomeSpinButtonWillDisappear);
    }

    private void Reactive()
    {
        if (IsAvailable())
            ShowSpinButton();
        m_isActive = true;
    }

    private void OnAdFillChanged(ADMgr.AdType adType)
    {
        if (!m_isActive)
            return;
        if (IsAvailable())
            ShowSpinButton();
        else
            Freeze(animated: true);
    }

    private void OnClick()
    {
        SFXMgr.S.Basic(BasicSound.OpenDialog);
        Freeze(animated: true);
        if (UIMgr.S.OpenUIDialog(UIDialogName.InGameSpinDialog)?.Require<LuckySpinDialog>() is not { } dialog)
            return;
        dialog.videoADID = m_adId;
        dialog.closeCallback = () =>
        {
            // The dialog may close after this button has gone, so nothing is scheduled unless it
            // is still alive.
            if (!dialog.isWatchedVideo && IsAlive)
                After(DataMgr.S.s3Config.GetSpinButtonRecurrenceInterval(), Reactive);
        };
    }
}
