/*
 * Builds the settings in two forms around the same Panel: a plain dialog, and a sheet at the
 * bottom of the screen over a dimming mask. While the rows are built, their controls are stored in
 * the fields that the Refresh methods write to, so a control must be assigned here before OnStart
 * runs. Texts and states that depend on stored data are left blank and filled in later.
 */
using static Solitaire.SettingRows;

namespace Solitaire;

partial class SettingDialog
{
    /// <summary>
    /// Both columns of rows have this width; the panel's larger width, 2 * 860 plus gap and
    /// padding, has room for them side by side.
    /// </summary>
    private const float kColumnWidth = 860;

    /// <summary>What the title, the panel's padding and the margins take of the screen's height.</summary>
    private const float kFrameHeight = 264;

    public static GameObject Template() => Kit.Dialog<SettingDialog>(d => d.Panel());

    /// <summary>
    /// A click on the mask closes the sheet just as the close button does.
    /// </summary>
    public static GameObject SheetTemplate() => Kit.Popup<SettingDialog>(d =>
    {
        // The plain dialog keeps the default, HOME. This value makes OnStart slide the sheet in
        // and CloseDialog slide it out.
        d.m_settingType = SettingType.GAME;
        return [Kit.Dim().AsSurface("Mask", d.CloseDialog), d.Panel().At(Anchor.Bottom)];
    });

    /// <summary>
    /// The container is what the sheet's slide moves, and its parent's size is the room that the
    /// list is fitted to.
    /// </summary>
    private GameObject Panel() => m_rtContainer = Kit.Panel(
            Kit.Title("Settings"),
            Kit.CloseButton(CloseDialog),
            m_ScrollRect = Kit.Scroll(Kit.Flow(Kit.kGap, PlayRows(), OtherRows()).Aligned(Anchor.Top)))
        .Wide(kColumnWidth + 2 * Kit.kPanelPadding, 2 * kColumnWidth + Kit.kGap + 2 * Kit.kPanelPadding).GameObject;

    private StackLayout PlayRows()
    {
        // The order of the tabs is the meaning of their index: 0 is one card, 1 is three.
        // OnDrawModePicked and RefreshGameMode rely on it. The tabs are made first, so that they
        // can be named before they go into the row.
        m_drawMode = Kit.Tabs(["1 Card", "3 Cards"], OnDrawModePicked);
        m_drawMode.Tabs[0].Named("Toggle1");
        m_drawMode.Tabs[1].Named("Toggle2");
        return Kit.Column(kSpacing,
            m_goCardOption = Choice("DrawMode", "stack", m_drawMode).GameObject,
            Choice("CardSize", "arrows-angle-expand", m_fontSize = Kit.Tabs(["S", "M", "L"], OnFontSizePicked)).Hidden(),
            Choice("AnimationSpeed", "speedometer2",
                m_animationSpeed = Kit.Tabs(["Slow", "Normal", "Fast"], OnAnimationSpeedPicked)),
            m_buttonHandMode = SettingSwitch.Template("RightHand", "hand-index-thumb-fill", OnClickHandMode),
            m_buttonHint = SettingSwitch.Template("AutoHint", "lightbulb-fill", OnClickHint),
            m_buttonQuickPlay = SettingSwitch.Template("QuickPlay", "lightning-charge-fill", OnClickQuickPlay),
            m_buttonFlipCardHint = SettingSwitch.Template("FlipCardHint", "eye-fill", OnClickFlipCardHint)).Wide(kColumnWidth);
    }

    /// <summary>
    /// Some rows are switched on or off by RefreshLinks and RefreshNotification. The language
    /// caption is empty here because RefreshLanguages writes it in the system's language. A link in
    /// the grid is (860 - 10) / 2 = 425 wide, so two of them and the spacing fill the column. The
    /// row for games won starts hidden and shows only under its test switch.
    /// </summary>
    private StackLayout OtherRows() => Kit.Column(kSpacing,
        m_buttonSound = SettingSwitch.Template("Sound", "volume-up-fill", OnClickSound),
        m_buttonHapticFeedback = SettingSwitch.Template("Vibration", "phone-vibrate-fill", OnClickHapticFeedback),
        Value("Nickname", "person-fill", Caption("Nickname"), out m_textName, ChangeNameDialog.Show),
        Value("Language", "translate", m_textLanguageTitle = Caption(""), out m_textLanguageName,
            () => LanguagesDialog.Show(null, null)),
        m_goNotification = Kit.Column(kSpacing,
            m_pushBase = SettingSwitch.Template("Notifications", "bell-fill", OnClickPushBase),
            m_pushReward = SettingSwitch.Template("NotifyRewards", "gift-fill", OnClickPushReward),
            m_pushCommon = SettingSwitch.Template("NotifyReminders", "calendar-check-fill", OnClickPushCommon)).GameObject,
        Kit.Grid(2, new Vector2((kColumnWidth - kSpacing) / 2, kHeight), kSpacing,
            Link("GameRules", "book-fill", GameRuleDialog.Show),
            Link("ScoreRules", "award-fill", ScoreRuleDialog.Show),
            Link("Statistics", "bar-chart-fill", StatisticsDialog.Show),
            m_buttonDataMigration =
                Link("DataMigration", "cloud-arrow-up-fill", () => OpenPage(UIDialogName.FBRecoverSelectDialog)),
            m_buttonShowRate = Link("RateGame", "star-fill", () => OpenPage(UIDialogName.RateDialog)),
            m_buttonShowContact = Link("Contact", "envelope-fill", OnClickContact),
            Link("PrivacyPolicy", "shield-lock-fill", OnClickPrivacyPolicy)).Aligned(Anchor.TopLeft),
        m_buttonTestLevel = Row("plus-lg", Caption("Games Won"), m_inputTestLevel = Kit.Field("Wins").Sized(300, 80))
            .AsButton("TestLevel", OnClickTestLevel).Hidden()).Wide(kColumnWidth);
}
