namespace Solitaire;

/// <summary>A guide button that asks for its own guide whenever it appears.</summary>
public sealed class AutoGuideButton : GuideButton
{
    public int targetLevel { get; init; }

    public bool isForce { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        TaskGuide.S.CheckAndShowSingleTimeGuide(guideTag, targetLevel, isForce);
    }
}
