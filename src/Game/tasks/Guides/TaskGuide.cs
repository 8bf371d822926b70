namespace Solitaire;

/// <summary>Knows which one-time guides are done, and the buttons that guides can point at.</summary>
public sealed partial class TaskGuide : BasicTaskCreator<TaskGuide>
{
    /// <summary>As a guide's level: it is due however many rounds the player has won.</summary>
    public const int kAnyLevel = 0;

    private const int kFinishedStep = -1;

    private readonly List<GuideButton> m_guideButtons = [];

    public TaskGuide() => (taskId, taskName, taskAppLaunchPriority) = (TaskID.Guide, "Guide", TaskAppLaunchPriority.Guide);

    public delegate bool FindeMethod(GuideButton button);

    /// <summary>A guide for level n is due while the player has n − 1 wins. Asked any later, it is dropped for good.</summary>
    public bool IsSingleTimeGuideWorking(string guideTag, int targetLevel) =>
        new GuideItemSingleTime(guideTag, targetLevel, m_isForce: false).startedStatus == GuideItem.Status.isWorking;

    public void CheckAndShowSingleTimeGuide(string guideTag, int targetLevel, bool isForce)
    {
        var guide = new GuideItemSingleTime(guideTag, targetLevel, isForce);
        if (guide.startedStatus == GuideItem.Status.isWorking)
            guide.DoGuide(null);
    }

    public void ForceFinishSingleTimeGuide(string guideTag) => SetGuideStep(guideTag, kFinishedStep);

    public void RegistGuideButton(GuideButton button) => m_guideButtons.Add(button);

    public void UnRegistGuideButton(GuideButton button) => m_guideButtons.Remove(button);

    public GuideButton? FindGuideButton(string guideTag, FindeMethod? method = null) =>
        m_guideButtons.Find(button => button.IsActive && button.guideTag == guideTag && method?.Invoke(button) != false);

    public int GetGuideStep(string guideName) => GetSettingInt(guideName);

    public void SetGuideStep(string guideName, int guideStep) => SetSettingInt(guideName, guideStep);
}
