/*
 * Leads the wheel dialog from its opening to its close for all three spin types. OnStart picks the
 * prizes and labels the segments; a game wheel then starts by itself, while the others wait for
 * the main button. OnClickMain reads the wheel's status and starts, stops or claims, and does
 * nothing while the wheel gains or loses speed. Closing ends in Close, either directly or after
 * CloseAnimated, and there the opener's callback runs.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>A wheel of five coin prizes. This file opens and closes it and reads its buttons.</summary>
public sealed partial class LuckySpinDialog : Dialog
{
    private const string kClaimCountKey = "VideoLuckySpinClaimCount";
    private const float kStartDelaySeconds = 0.5f;
    private const float kCloseStepSeconds = 0.15f;

    private GameObject m_stage = null!;
    private Button m_mainButton = null!;
    private Button m_closeButton = null!;
    private Text m_buttonText = null!;
    private Text m_remainTimesText = null!;
    private Text[] m_allBonusTexts = [];
    private Image[] m_allBonusIcons = [];
    private SpinPrizes m_prizes = SpinPrizes.InMenu;
    private bool m_bDailyFirst;
    private bool m_isTriggerBlock;

    /// <summary>Claimed or dismissed: nothing more can be asked of the dialog while it goes.</summary>
    private bool m_isFinished;

    public delegate void CloseCallback();

    public enum LuckySpinType
    {
        InMenuToGetCoins = 0,
        InGameToGetCoins = 1,
        RetainBonus = 2,
    }

    /// <summary>The game wheel's videos so far, which choose its odds.</summary>
    public static int claimCount
    {
        get => PlayerPrefsMgr.GetInt(kClaimCountKey);
        set => PlayerPrefsMgr.SetInt(kClaimCountKey, value, backup: true);
    }

    public LuckySpinType luckySpinType { get; private set; }

    public CloseCallback? closeCallback { get; set; }

    private static AdInfo AdInfo => DataMgr.S.adInfo;

    private static int MenuSpinsPerDay => DataMgr.S.s3Config.GetOneDayMaxLuckySpinCount();

    private bool IsGameWheel => luckySpinType == LuckySpinType.InGameToGetCoins;

    private bool IsMenuWheel => luckySpinType == LuckySpinType.InMenuToGetCoins;

    /// <summary>Whether the menu wheel can be offered.</summary>
    public static bool IsLuckySpinOn() =>
        AdInfo.todayLuckySpinCount < MenuSpinsPerDay
        && (NzJni.IsIAPNoAD() || ADMgr.S.AskForAnInterstitial(AdId.kMenuSpin, false));

    public override void Close()
    {
        // A timer or a tween may call this for a dialog that is already gone; the callback and the
        // lifting of the block must not run again.
        if (!IsAlive)
            return;
        base.Close();
        SFXMgr.S.Stop();
        if (IsGameWheel)
            SFXMgr.S.Basic(BasicSound.CloseDialog);
        closeCallback?.Invoke();
        if (m_isTriggerBlock)
            ControlBlock.Hide();
    }

    protected override void OnStart()
    {
        // Null can come only from the reward wheel, when its reward does not fill five segments or
        // leaves no chance of winning.
        if (ChoosePrizes() is not { } prizes)
        {
            Close();
            return;
        }
        m_prizes = prizes;
        LabelSegments();
        if (IsGameWheel)
        {
            StartGameWheel();
            return;
        }
        // The configured maximum may be lower than the spins already used, so the difference stops
        // at zero: 5 used of 3 shows (0/3).
        long spinsLeft = Math.Max(0, (long)MenuSpinsPerDay - AdInfo.todayLuckySpinCount);
        m_remainTimesText.Value = FormattableString.Invariant($"({spinsLeft}/{MenuSpinsPerDay})");
        m_remainTimesText.GameObject.Active = IsMenuWheel;
        m_lamps.Alternate();
    }

    protected override void OnClickClose()
    {
        // The decline button leads here too, so it also works only while the close button stands
        // at its full size.
        if (m_isFinished || !m_closeButton.IsStanding)
            return;
        // The close button appears on the day's first spin only after the prize is won, so closing
        // pays the prize instead of dropping it.
        if (m_bDailyFirst)
        {
            Claim();
        }
        else if (IsMenuWheel)
        {
            AutoCloseSelf();
        }
        else
        {
            SFXMgr.S.Basic(BasicSound.Tap);
            CloseAnimated();
        }
    }

    private SpinPrizes? ChoosePrizes()
    {
        if (!IsGameWheel)
            return IsMenuWheel ? SpinPrizes.InMenu : SpinPrizes.From(ZuRewardMgr.Instance?.reward ?? default);
        // The odds go round: InGame has four entries, so a count of 4 is out of range and is
        // stored as 0 again. A negative count read from the preferences is reset likewise.
        if (claimCount < 0 || claimCount >= SpinPrizes.InGame.Count)
            claimCount = 0;
        return SpinPrizes.InGame[claimCount];
    }

    private void LabelSegments()
    {
        foreach (var (segment, amount) in m_prizes.Amounts.Index())
        {
            m_allBonusTexts[segment].Value = amount.ToString(CultureInfo.InvariantCulture);
            // The number of smaller amounts is the rank of this one. Among 200, 175, 150, 125 and
            // 110, the 150 has two below it and gets heap 2, "coins_medium". Equal amounts share a
            // heap, and with five segments the rank stays within 0 to 4.
            m_allBonusIcons[segment].Sprite = Sprites.Get(PrizeArt.Heaps[m_prizes.Amounts.Count(other => other < amount)]);
        }
    }

    private void OnClickMain()
    {
        if (m_isFinished)
            return;
        switch (m_wheelStatus)
        {
            case WheelStatus.Prepare:
                m_remainTimesText.GameObject.Active = false;
                // The status remains Prepare during the delay below. Shrink takes the pointer from
                // the button at once, which keeps a second tap from starting the wheel twice.
                m_mainButton.Shrink();
                m_lamps.LightAll();
                After(kStartDelaySeconds, WheelSpeedUpBegan);
                break;
            // This wheel has to be paid for, so the click asks for the video and the braking waits
            // for OnVideoResult.
            case WheelStatus.LoopRoating when IsGameWheel:
                OnClickVideo();
                break;
            case WheelStatus.LoopRoating:
                m_mainButton.Shrink();
                WheelSpeedDownBegan();
                // Comes after WheelSpeedDownBegan, because that method calls SFXMgr.S.Stop and
                // this sound should not be cut off by it.
                SFXMgr.S.Effect(EffectSound.SpinStop);
                break;
            case WheelStatus.Stop:
                Claim();
                break;
        }
    }

    private void AutoCloseSelf()
    {
        if (IsGameWheel)
            CloseAnimated();
        else
            Close();
    }

    private void CloseAnimated()
    {
        // Set first, so that clicks are ignored during the animation and a wheel that stops
        // meanwhile shows no prize.
        m_isFinished = true;
        GameObject.FindChild("Mask")?.TweenAlpha(0, kCloseStepSeconds);
        m_imageClaimMask.GameObject.TweenAlpha(0, kCloseStepSeconds);
        // The delay equals the fade of the masks, so the stage shrinks once they are clear and the
        // dialog closes after 0.3 seconds.
        m_stage.TweenScale(0, kCloseStepSeconds).Delay(kCloseStepSeconds).Then(Close);
    }
}
