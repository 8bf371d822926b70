/*
 * Runs the life of the dialog: OnStart fills the rows from the stored data, fits the list to the
 * screen and, for a sheet, slides it in. OnLateUpdate fits the list again when the room changes.
 * Every way of closing goes through CloseDialog, which slides a sheet out before it closes.
 */
namespace Solitaire;

/// <summary>Shows and changes the player's settings, and leads to the pages around them.</summary>
public sealed partial class SettingDialog : Dialog
{
    private const float kSlideSeconds = 0.25f;
    private const float kSheetY = 40;
    private const float kRollDelaySeconds = 1;
    private const float kRollSeconds = 0.6f;

    private SettingType m_settingType;
    private GameObject m_rtContainer = null!;
    private ScrollView m_ScrollRect = null!;
    /// <summary>
    /// The room of the last layout; OnLateUpdate compares with it, so a layout runs only after a
    /// change.
    /// </summary>
    private Vector2 m_laidOutRoom;

    public enum SettingType
    {
        /// <summary>A plain dialog.</summary>
        HOME = 0,

        /// <summary>A sheet that slides up from below.</summary>
        GAME = 1,
    }

    private static Settings settings => DataMgr.S.settings;

    /// <summary>Less than the screen while a banner shows.</summary>
    private Vector2 Room => (m_rtContainer.Parent ?? GameObject).Size;

    /// <summary>
    /// Below the screen by more than the sheet's own height: a sheet 1000 high waits at -1500.
    /// </summary>
    private float HiddenY => -1.5f * m_rtContainer.Height;

    public static void Show(SettingType type) =>
        Open<SettingDialog>(type == SettingType.GAME ? UIDialogName.InGameSettingDialog : UIDialogName.SettingDialog);

    public void CloseDialog()
    {
        SFXMgr.S.Basic(BasicSound.CloseDialog);
        if (m_settingType == SettingType.HOME)
        {
            Close();
            return;
        }
        // Stops a slide in that is still running, which would otherwise pull against the slide
        // out.
        m_rtContainer.KillTweens();
        m_rtContainer.TweenAnchoredY(HiddenY, kSlideSeconds).Then(Close);
    }

    protected override void OnStart()
    {
        this.Listen(DatasChangedMessage.RefreshName, (_, _) => RefreshName());
        this.Listen(DatasChangedMessage.RefreshSettings, (_, _) => RefreshSound());
        RefreshLinks();
        RefreshSwitches();
        RefreshNotification();
        RefreshGameMode();
        ResetContentSize();
        // Cleared only after RefreshSwitches has read newModeTag, so the marks still show on this
        // opening.
        settings.settingNewTag = settings.newModeTag = false;

        if (m_settingType == SettingType.GAME)
        {
            // The layout above has to come first, because HiddenY depends on the final height.
            m_rtContainer.AnchoredPosition = new Vector2(0, HiddenY);
            m_rtContainer.TweenAnchoredY(kSheetY, kSlideSeconds);
        }
        if (DataMgr.S.gameInfo.bSettingRoll)
            RollFromBottom();
    }

    protected override void OnLateUpdate()
    {
        if (Room != m_laidOutRoom)
            ResetContentSize();
    }

    protected override void OnClickClose() => CloseDialog();

    /// <summary>The list is as high as its rows, and scrolls only when the screen is too low for them.</summary>
    private void ResetContentSize()
    {
        // Noted first, so that OnLateUpdate does not ask for the same layout again.
        m_laidOutRoom = Room;
        Layout.Now(GameObject);
        // With a room 1600 high the list gets at most 1600 - 264 = 1336; rows of 900 in all get
        // 900. The first layout measures the rows, the second applies the height.
        m_ScrollRect.High(Math.Min(m_ScrollRect.Content.Height, Room.Y - kFrameHeight));
        Layout.Now(GameObject);
        // A list that has become shorter could otherwise stay scrolled past its end.
        m_ScrollRect.Offset = Math.Min(m_ScrollRect.Offset, m_ScrollRect.MaxOffset);
    }

    private void RollFromBottom()
    {
        // Cleared at once, so the roll plays a single time for each request.
        DataMgr.S.gameInfo.bSettingRoll = false;
        // Jumps to the end, rests there for a second and then rolls to the top, which shows that
        // there are more rows.
        m_ScrollRect.Offset = m_ScrollRect.MaxOffset;
        GameObject.TweenValue(m_ScrollRect.Offset, 0, kRollSeconds, offset => m_ScrollRect.Offset = offset)
            .Delay(kRollDelaySeconds);
    }
}
