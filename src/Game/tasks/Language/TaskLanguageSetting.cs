/*
 * Sorts the languages on offer into current, system and other, and changes the language. The
 * groups are built on first use and kept in m_LanguagesInfo until SetLanguage drops them.
 * SetLanguage also raises m_bShowApplaunch, which asks for the dialog in the launch flow, and
 * showing it there lowers the flag again.
 */
namespace Solitaire;

/// <summary>Knows the display languages on offer, groups them for the language dialog and changes between them.</summary>
public sealed partial class TaskLanguageSetting : BasicTaskCreator<TaskLanguageSetting>
{
    private Dictionary<LanguagesGroup, List<LanguageInfo>>? m_LanguagesInfo;
    private bool m_bShowApplaunch;

    public TaskLanguageSetting()
    {
        taskId = TaskID.LanguageSetting;
        taskName = "LanguageSetting";
        taskAppLaunchPriority = TaskAppLaunchPriority.LanguageSetting;
        isAppLaunchForceToShow = true;
    }

    public enum LanguagesGroup
    {
        Current = 0,

        /// <summary>The device's language, unless it is the current one.</summary>
        System = 1,
        Other = 2,
    }

    public override bool hasAppLaunchNotificationUI => m_bShowApplaunch;

    public override void OnStart() => GetLanguagesInfo();

    // A confirmed change starts the game over, so only a cancel goes on with the flow.
    public override void ShowAppLaunchNotificationUI(TaskProcessFinishedCallback finishedCallback)
    {
        base.ShowAppLaunchNotificationUI(finishedCallback);
        m_bShowApplaunch = false;
        LanguagesDialog.Show(() => finishedCallback(), null);
    }

    public IReadOnlyDictionary<LanguagesGroup, List<LanguageInfo>> GetLanguagesInfo() => m_LanguagesInfo ??= BuildGroups();

    public LanguageInfo? GetCurrentLanguageInfo() => FirstOf(LanguagesGroup.Current);

    /// <summary>
    /// Null when the device's language is the current one or is not on offer, because the System
    /// group is then missing.
    /// </summary>
    public string? GetSystemLanguageDefaultFontName() => FirstOf(LanguagesGroup.System)?.languageDefaultFontName;

    /// <summary>For a player who has landed in a language that they cannot read.</summary>
    public string GetTranslationOfSystemLanguage(string term) => Terms.Get(term, FirstOf(LanguagesGroup.System)?.language);

    public void SetLanguage(LanguageInfo languageInfo)
    {
        Terms.Language = languageInfo.language;
        // The grouping depends on the current language, so the next read has to build it again.
        m_LanguagesInfo = null;
        m_bShowApplaunch = true;
        DataMgr.S.taData.Users.Set.language.Value = languageInfo.languageEnName;
    }

    private static Dictionary<LanguagesGroup, List<LanguageInfo>> BuildGroups()
    {
        var (current, system) = (Terms.Language, Terms.SystemLanguage);
        Dictionary<LanguagesGroup, List<LanguageInfo>> groups = [];
        if (GetLanguageInfoOfLanguageEnName(current.Name, bLogError: true) is { } currentInfo)
            groups[LanguagesGroup.Current] = [currentInfo];
        // A device language that is not on offer is logged as information only, and its group is
        // left out.
        if (system != current && GetLanguageInfoOfLanguageEnName(system.Name, bLogError: false) is { } systemInfo)
            groups[LanguagesGroup.System] = [systemInfo];
        // With German current and English on the device, this holds the offered languages except
        // those two. OfType drops the nulls of languages without an entry in s_ownNames. Unlike
        // the other two groups, this one is present even when it is empty.
        groups[LanguagesGroup.Other] =
        [
            .. Terms.Languages.Except([current, system])
                .Select(language => GetLanguageInfoOfLanguageEnName(language.Name, bLogError: true)).OfType<LanguageInfo>(),
        ];
        return groups;
    }

    /// <summary>
    /// Gives null both for a missing group and for an empty one.
    /// </summary>
    private LanguageInfo? FirstOf(LanguagesGroup group) => GetLanguagesInfo().GetValueOrDefault(group)?.FirstOrDefault();
}
