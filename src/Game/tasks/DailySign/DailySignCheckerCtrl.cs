namespace Solitaire;

/// <summary>A check mark that draws itself from left to right.</summary>
public sealed class DailySignCheckerCtrl : Component
{
    private const float kFillPerSecond = 2.4f;

    private Image progressImage = null!;
    private bool bUpdate;
    private Action? animationFinishCall;

    public static DailySignCheckerCtrl Template() => Kit.Part<DailySignCheckerCtrl>(check =>
        check.progressImage = Kit.Picture("daily_check", 76).Configure(image => image.Fill = 0)).Named("duiGou");

    /// <summary>With <paramref name="update"/> the mark goes on filling, and calls back when it is whole.</summary>
    public void setVisble(bool update, float fill, Action? finishCall) =>
        (bUpdate, progressImage.Fill, animationFinishCall) = (update, fill, finishCall);

    public void ScaleAniStart() => ThisCallBack();

    public void ThisCallBack() => animationFinishCall?.Invoke();

    protected override void OnUpdate()
    {
        if (!bUpdate)
            return;
        progressImage.Fill = Math.Min(1, progressImage.Fill + kFillPerSecond * Time.Delta);
        bUpdate = progressImage.Fill < 1;
        if (!bUpdate)
            ThisCallBack();
    }
}
