namespace Engine;

/// <summary>Hands its eased progress to a setter, which <c>begin</c> makes after reading the starting values.</summary>
internal sealed class CurveTween(GameObject owner, float seconds, Func<Action<float>> begin) : Tween(owner)
{
    private Action<float>? m_apply;

    private protected override float PassSeconds { get; } = Math.Max(0, seconds);

    private protected override void ReadStartValues() => m_apply = begin();

    private protected override void Show(float secondsIntoPass) =>
        m_apply?.Invoke((ChosenEase ?? Engine.Ease.OutQuad).At(PassSeconds > 0 ? secondsIntoPass / PassSeconds : 1));
}
