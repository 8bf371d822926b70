/*
 * Plays the reward for a win as a chain in which each step starts the next: the panel pops up, the
 * star flies, the bar fills, and OnBarFilled either leaves or opens the chest. TaskStarChest has
 * already counted the star, so the bar merely animates from displayedStars to realStars. When the
 * chest opens, the panel fades but stays alive until the StarChestClose message brings it back,
 * and then Leave closes it and runs the callback.
 */
namespace Solitaire;

/// <summary>After a win: the star flies into the chest's bar and, if that fills it, the chest opens.</summary>
public sealed partial class WinRewardDialog : Dialog
{
    private const string kFlightId = "ButtonMode";
    private const float kPopSeconds = 0.3f;
    private const float kFadeSeconds = 0.3f;
    private const float kStarLagSeconds = 0.2f;
    private const float kLeastFillSeconds = 0.3f;
    private const float kWholeBarSeconds = 0.5f;
    private const float kLingerSeconds = 0.5f;
    private const float kLingerAfterChestSeconds = 1.5f;

    private ProgressBar m_imageSliderBar = null!;
    private ProgressBar m_imageSliderBar2 = null!;
    private GameObject m_imageSliderStar = null!;
    private GameObject m_trFlyStar = null!;
    private Text m_textCount = null!;
    private GameObject m_goStarBoxIcon = null!;
    private GameObject m_goDialog = null!;
    private ParticleEmitter m_sparks = null!;
    private Action? m_pCloseCallBack;

    private static TaskStarChest Chest => TaskStarChest.S;

    public static void Show(Action? callback) =>
        Open<WinRewardDialog>(UIDialogName.WinRewardDialog, d => d.m_pCloseCallBack = callback, withSound: false);

    public static void ForceKillAnimation() => Tweens.Kill(kFlightId);

    protected override void OnStart()
    {
        this.Listen(UICommonMessage.StarChestClose, (_, _) => OnStarChestClose());
        ShowStars(Chest.displayedStars);
        m_imageSliderStar.AnchoredPosition = new Vector2(kBarWidth * m_imageSliderBar.Value, 0);
        m_goDialog.Scale = Vector2.Zero;
        // A star won by a daily challenge skips the flight and goes straight to filling the bar.
        m_goDialog.TweenScale(1, kPopSeconds).Ease(Ease.OutBack).Then(Chest.bChallenge ? FillBar : FlyStar);
    }

    protected override void OnBackKey() { }

    /// <summary>
    /// Runs when the chest's rewards are claimed; the item flight is requested only if the chest
    /// held a theme item.
    /// </summary>
    private static void OnChestLeft()
    {
        if (Chest.GetRewardInfos().Any(reward => reward.rewardType == TaskStarChest.RewardType.ThemeItem))
            EventSystem.S.Send(UICommonMessage.FlyThemeItem);
        EventSystem.S.Send(UICommonMessage.TopBarShow);
    }

    private void ShowStars(int stars)
    {
        ShowCount(stars);
        (m_imageSliderBar.Value, m_imageSliderBar2.Value) = ((float)stars / Chest.targetStars, 0);
    }

    private void ShowCount(int stars) => m_textCount.Value = $"{stars} / {Chest.targetStars}";

    private void FlyStar()
    {
        m_trFlyStar.Active = true;
        // Falls back on the star's own place when the button is missing or no longer alive.
        var start = ButtonMode.S is { IsAlive: true } button ? button.GetPos : m_trFlyStar.Position;
        GameObject.Sequence()
            .Append(ChestFlight.Arc(m_trFlyStar, start, m_imageSliderStar.Position))
            .Join(m_trFlyStar.TweenScale(1, ChestFlight.kSeconds))
            .Id(kFlightId).Then(FillBar);
    }

    private void FillBar()
    {
        SFXMgr.S.Effect(EffectSound.AddExp);
        (m_trFlyStar.Active, m_imageSliderStar.Active) = (false, true);
        m_sparks.Play();
        // At 2 of 4 stars the fill ends at 0.5 and takes 0.5 * 0.5 + 0.3 = 0.55 s. The star starts
        // 0.2 s later and moves for the same time, so it arrives at 0.75 s.
        float endFill = (float)Chest.realStars / Chest.targetStars, seconds = endFill * kWholeBarSeconds + kLeastFillSeconds;
        GameObject.Sequence()
            .Append(GameObject.TweenValue(0, endFill, seconds, fill => m_imageSliderBar2.Value = fill).Ease(Ease.Linear))
            .Insert(kStarLagSeconds, m_imageSliderStar.TweenAnchoredX(kBarWidth * endFill, seconds).Ease(Ease.Linear))
            .Append(m_imageSliderStar.TweenAlpha(0, kFadeSeconds))
            .Then(OnBarFilled);
    }

    private void OnBarFilled()
    {
        m_imageSliderStar.Active = false;
        ShowCount(Chest.realStars);
        if (!Chest.isFull)
        {
            Leave(kLingerSeconds);
            return;
        }
        // Must come before Show, which displays the rewards rolled here. It also sets the stars
        // back to zero, so the count has to be shown and isFull tested first.
        Chest.OpenOnce();
        m_goStarBoxIcon.Active = false;
        m_goDialog.TweenAlpha(0, kFadeSeconds);
        StarChestDialog.Show(m_goStarBoxIcon.Position, OnChestLeft);
    }

    private void OnStarChestClose()
    {
        // OpenOnce has zeroed the stars and raised the number of opened chests, so after the first
        // chest this reads 0 / 3 where it read 2 / 2.
        ShowStars(Chest.realStars);
        m_goStarBoxIcon.Active = true;
        m_goDialog.TweenAlpha(1, kFadeSeconds);
        Leave(kLingerAfterChestSeconds);
    }

    /// <summary>
    /// Both ways out end here, and the callback runs only after the shrink and Close.
    /// </summary>
    private void Leave(float delaySeconds) =>
        m_goDialog.TweenScale(0, kPopSeconds).Ease(Ease.InBack).Delay(delaySeconds).Then(() =>
        {
            Close();
            m_pCloseCallBack?.Invoke();
        });
}
