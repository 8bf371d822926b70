/*
 * Stops the game's time while the panel is open and starts it again on closing. Show sets the time
 * scale to 0, opens the control and has Prepare fit it to its type. The resume buttons and the
 * back key meet in OnClickStart, which calls ForceClose, and OnDisabled restores time and
 * withdraws the offers however the panel was hidden. Changes to sound and vibration are passed on
 * to a settings dialog that is active.
 */
namespace Solitaire;

/// <summary>Covers the table and stops the game's time when the player comes back to it.</summary>
public sealed partial class PausePanel : ModalScreen
{
    private const UIGlobalControlName kName = UIGlobalControlName.PausePanel;

    /// <summary>
    /// Kept for OnClickStart, which shows an interstitial only after a pause.
    /// </summary>
    private PanelType panelType;
    private GameBackground m_imageBG = null!;
    private SettingSwitch m_buttonSound = null!;
    private SettingSwitch m_buttonHaptic = null!;
    private GameObject[] m_pauseParts = [];
    private GameObject[] m_quitParts = [];

    public enum PanelType
    {
        Pause = 0,
        Quit = 1,
    }

    /// <summary>Does nothing before the first win. Asking an open panel for <see cref="PanelType.Quit"/> closes it.</summary>
    public static void Show(PanelType panelType)
    {
        if (UIMgr.S.GetGlobalControlOpeningCount(kName) > 0)
        {
            if (panelType == PanelType.Quit)
                ForceClose();
        }
        else if (DataMgr.S.player.totalWinCount > 0)
        {
            Time.Scale = 0;
            UIMgr.S.OpenGlobalControl(kName)?.Require<PausePanel>().Prepare(panelType);
        }
    }

    public static void ForceClose()
    {
        Time.Scale = 1;
        UIMgr.S.CloseGlobalControl(kName);
    }

    // A restart of the game hides the panel too, and must not leave time standing.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Time.Scale = 1;
        m_imageBG.StopLoading();
        WithdrawOffers();
    }

    protected override void OnBackKey() => OnClickStart();

    private void Prepare(PanelType type)
    {
        panelType = type;
        // Both lists are set each time, so parts left over from the other type are hidden.
        Array.ForEach(m_pauseParts, part => part.Active = type == PanelType.Pause);
        Array.ForEach(m_quitParts, part => part.Active = type == PanelType.Quit);
        m_imageBG.Reload();
        RefreshSound();
        RefreshHaptic();
        MakeOffers();
        // Comes last, because the steps above decide which parts take up room.
        Layout.Now(GameObject);
    }

    private void OnClickStart()
    {
        // Holds for the back key too: the result of a video must be dismissed before play resumes.
        if (m_goWatchResultDialog.Active)
            return;
        // Closes first, so time runs again before an interstitial is asked for.
        ForceClose();
        SFXMgr.S.Basic(BasicSound.Tap);
        if (panelType == PanelType.Pause)
            ShowInterstitial();
    }

    private void OnClickSound()
    {
        // The exclusive or with true flips the setting.
        DataMgr.S.settings.sound ^= true;
        if (UIMgr.S.GetOpenedUIDialogByName(UIDialogName.SettingDialog) != null)
            EventSystem.S.Send(DatasChangedMessage.RefreshSettings);
        RefreshSound();
    }

    private void OnClickHaptic()
    {
        HapticMgr.S.optionEnable ^= true;
        RefreshHaptic();
    }

    private void RefreshSound()
    {
        m_buttonSound.IsOn = DataMgr.S.settings.sound;
        FindActive<SettingDialog>()?.RefreshSound();
    }

    private void RefreshHaptic()
    {
        // A device without haptics doesn't get the switch at all.
        m_buttonHaptic.GameObject.Active = HapticMgr.S.isSupported;
        m_buttonHaptic.IsOn = HapticMgr.S.optionEnable;
        FindActive<SettingDialog>()?.RefreshHapticFeedback();
    }
}
