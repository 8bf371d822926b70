namespace Solitaire;

/// <summary>Four suits that flip open in turn while the player has to wait. Only <see cref="Dismiss"/> closes it.</summary>
public sealed partial class LoadingIndicator : Dialog
{
    private const float kMaskAlpha = 0.8f;
    private const float kFadeSeconds = 0.1f;
    private const float kStepSeconds = 0.3f;
    private const float kOpenSeconds = 2;

    private Box m_maskImage = null!;
    private Text m_textLoading = null!;
    private GameObject[] m_goSuit = [];
    private Box[] m_lines = [];

    public enum Status
    {
        None = 0,
        Appearing = 1,
        Showing = 2,
        Disappearing = 3,
    }

    public Status status { get; private set; }

    /// <summary>An indicator that is already there only changes its text.</summary>
    public static void Show(string text) =>
        Open<LoadingIndicator>(UIDialogName.LoadingIndicator, indicator => indicator.Reload(text), withSound: false);

    public static void Dismiss() => UIMgr.S.CloseUIDialog(UIDialogName.LoadingIndicator);

    protected override void OnBackKey() { }

    private void Reload(string text)
    {
        m_textLoading.Value = text;
        if (status == Status.None)
            DoAppearAnimation();
    }

    private void DoAppearAnimation()
    {
        status = Status.Appearing;
        m_maskImage.Alpha = m_textLoading.Alpha = 0;
        GameObject.TweenValue(0, kMaskAlpha, kFadeSeconds, alpha => m_maskImage.Alpha = alpha);
        foreach (var line in m_lines)
            line.GameObject.TweenScale(1, kStepSeconds).Delay(kStepSeconds);
        GameObject.TweenValue(0, 1, kFadeSeconds, alpha => m_textLoading.Alpha = alpha)
            .Delay(kFadeSeconds).Then(DoLoadingAnimation);
    }

    // The loops are equally long, so the suits open one after another and close together.
    private void DoLoadingAnimation()
    {
        status = Status.Showing;
        foreach (var (index, suit) in m_goSuit.Index())
        {
            suit.Sequence()
                .Wait(index * kStepSeconds)
                .Append(suit.TweenScale(1, kStepSeconds).Ease(Ease.OutBack))
                .Wait(kOpenSeconds - index * kStepSeconds)
                .Append(suit.TweenScale(Vector2.UnitY, kStepSeconds).Ease(Ease.InBack))
                .Wait(kStepSeconds)
                .Loops();
        }
    }
}
