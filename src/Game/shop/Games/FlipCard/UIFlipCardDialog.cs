/*
 * Lets the player pick one of five shuffled cards and pays its prize. OnStart chooses the prizes
 * by the number of claims made today and starts the deal, which ends by making the cards
 * clickable. OnClickedCard fixes the reward, reveals all the cards and brings on the claim button,
 * whose appearance also triggers the interstitial. Nothing is paid or counted until OnClickClaim.
 * The close button works only before the pick, and either way out calls closeCallback.
 */
namespace Solitaire;

/// <summary>Shows five prizes, shuffles them face down and pays the one that the player picks.</summary>
public sealed partial class UIFlipCardDialog : Dialog
{
    private const float kStepSeconds = 0.3f;
    private const float kChosenScale = 1.2f;
    /// <summary>
    /// Index 2 is the centre of both layouts, the place nearest to where the chosen card is shown.
    /// </summary>
    private const int kMiddlePlace = 2;

    private static readonly int[] kAdRewardValueDefine = [25, 50, 75, 100, 125];

    /// <summary>For each of the day's claims, the value index of each card as dealt.</summary>
    private static readonly int[][] kAdRewardOrderDefine = [[4, 0, 2, 1, 3], [2, 0, 1, 0, 1], [2, 0, 0, 0, 1]];

    private static readonly Vector2 s_chosenPlace = new(0, 60);

    /// <summary>By the place that each card has, or is on its way to.</summary>
    private UIAdRewardCard[] m_cards = [];
    private Button m_closeButton = null!;
    private Button m_claimButton = null!;
    private Box m_imageClaimMask = null!;
    private GameObject m_imageClaimLight = null!;
    private GameObject m_textClickHint = null!;
    private GameObject m_buttonRemoveAds = null!;
    private ParticleEmitter m_burst = null!;
    /// <summary>
    /// In dealt order, so it is read with a card's index and not with its position in m_cards.
    /// </summary>
    private int[] m_adRewards = [];
    private UIAdRewardCard? m_chosen;
    private int m_reward;

    public delegate void CloseCallback();

    /// <summary>Raised when a claim has been counted.</summary>
    public static event Action? Claimed;

    public CloseCallback? closeCallback { get; set; }

    public int interstitialADID { get; set; } = AdId.kGameFlipCard;

    public static void Show(int adId, CloseCallback? closeCallback) => Open<UIFlipCardDialog>(
        UIDialogName.FlipCardDialog, dialog => (dialog.interstitialADID, dialog.closeCallback) = (adId, closeCallback),
        withSound: false);

    protected override void OnStart()
    {
        // Wraps round after three claims: a count of 4 uses row 1. Max keeps a negative count from
        // giving a negative index. Row 0 deals 125, 25, 75, 50 and 100.
        int[] order = kAdRewardOrderDefine[Math.Max(0, DataMgr.S.adInfo.todayFlipCardCount) % kAdRewardOrderDefine.Length];
        m_adRewards = [.. order.Select(value => kAdRewardValueDefine[value])];
        foreach (var (j, card) in m_cards.Index())
            card.SetData(j, isOpen: false, m_adRewards[j], Sprites.Get(PrizeArt.Heaps[order[j]]), OnClickedCard);

        var orientation = OrientationMgr.S;
        orientation.onOrientationChanged += OnOrientationChanged;
        this.WhenDestroyed(() => orientation.onOrientationChanged -= OnOrientationChanged);
        BeginDeal();
    }

    protected override void OnClickClose()
    {
        // After the pick the dialog can't be closed this way, so the prize isn't lost;
        // OnClickClaim calls Close directly.
        if (m_chosen != null)
            return;
        closeCallback?.Invoke();
        base.OnClickClose();
    }

    private void OnClickedCard(UIAdRewardCard selected)
    {
        (m_chosen, m_reward) = (selected, m_adRewards[selected.index]);
        // The hint may still be growing if the player picks quickly, and the two tweens would work
        // against each other.
        m_textClickHint.KillTweens();
        m_textClickHint.TweenScale(0, kStepSeconds).Ease(Ease.InOutQuad).Then(() => m_textClickHint.Active = false);
        m_closeButton.GameObject.Active = false;
        foreach (var (i, card) in m_cards.Index())
        {
            card.ActiveClick(false);
            // The chosen card opens at once, the others one by one by place: 0.65 s for the first,
            // up to 1.25 s for the fifth.
            card.Filp(0.5f, card == selected ? 0 : (i + 1) * 0.15f + 0.5f);
        }
        // Called after the loop, because it swaps entries of m_cards, which the loop goes through.
        Present(selected);

        m_claimButton.Swell(0.6f, kStepSeconds, Ease.InOutQuad).OnStart(ShowInterstitial);
        m_buttonRemoveAds.Active = ButtonRemoveAds.IsOffered;
        m_buttonRemoveAds.TweenScale(1, kStepSeconds).Ease(Ease.InOutQuad).Delay(1.1f);
    }

    private void Present(UIAdRewardCard selected)
    {
        m_imageClaimMask.GameObject.Active = true;
        m_imageClaimMask.TweenColorAlpha(0.5f, kStepSeconds);
        m_imageClaimLight.Alpha = 0;
        m_imageClaimLight.TweenAlpha(1, 0.5f).Delay(0.4f);
        m_burst.Play(0.5f);
        // The card moves under the mask's object so that it isn't dimmed with the rest, and keeps
        // its place on screen so that the move starts from there.
        selected.GameObject.SetParent(m_imageClaimMask, keepWorldPlace: true);
        selected.GameObject.TweenScale(kChosenScale, kStepSeconds).Ease(Ease.InOutSine).Delay(0.2f);
        selected.Flash();

        // The two change places, so that the chosen card hides none of the others.
        int vacated = Array.IndexOf(m_cards, selected);
        (m_cards[vacated], m_cards[kMiddlePlace]) = (m_cards[kMiddlePlace], selected);
        // The set gives a place only once: if the middle card was picked, vacated is 2 as well and
        // one move is started, not two. If place 4 was picked, the old middle card goes there and
        // PositionOf sends the chosen one to s_chosenPlace.
        foreach (int place in new HashSet<int> { vacated, kMiddlePlace })
            MoveToPlace(place, kStepSeconds).Ease(Ease.InOutSine).Delay(0.2f);
    }

    private void ShowInterstitial()
    {
        // Without an ad the claim simply goes on.
        if (ADMgr.S.AskForAnInterstitial(interstitialADID, recordNoFill: true))
            ADMgr.S.ShowInterstitialAD(interstitialADID, ADMgr.kBreakSeconds);
    }

    private void OnClickClaim()
    {
        SFXMgr.S.Basic(BasicSound.CloseDialog);
        // Counted before Claimed is raised, as ButtonFlipCard then compares this count with the
        // day's limit.
        DataMgr.S.adInfo.todayFlipCardCount++;
        Close();
        CoinReward.Pay(m_reward, "flipcard");
        Claimed?.Invoke();
        // Close doesn't pass through OnClickClose, so the callback has to be called here as well.
        closeCallback?.Invoke();
    }
}
