/*
 * Connects the switches and tabs of play with the stored settings. A click on a switch runs
 * through Flip, which stores the new value and then draws the switches again from the store, so a
 * switch shows what is stored and not what was clicked. Tabs store their index directly. Changes
 * that other parts must react to are sent out by Announce, after the store.
 */
namespace Solitaire;

// The rows that change how the game plays.
partial class SettingDialog
{
    private SettingSwitch m_buttonHandMode = null!;
    private SettingSwitch m_buttonHint = null!;
    private SettingSwitch m_buttonSound = null!;
    private SettingSwitch m_buttonHapticFeedback = null!;
    private SettingSwitch m_buttonQuickPlay = null!;
    private SettingSwitch m_buttonFlipCardHint = null!;
    private GameObject m_goCardOption = null!;
    private TabBar m_drawMode = null!;
    private TabBar m_fontSize = null!;
    private TabBar m_animationSpeed = null!;

    public void RefreshSound() => m_buttonSound.IsOn = settings.sound;

    public void RefreshHapticFeedback() => m_buttonHapticFeedback.IsOn = HapticMgr.S.optionEnable;

    private static void Announce(Setting.Type changed) => EventSystem.S.Send(DatasChangedMessage.RefreshSettings, changed);

    private static void OnFontSizePicked(int size)
    {
        settings.fontSize = size;
        Announce(Setting.Type.CardSize);
    }

    private static void OnAnimationSpeedPicked(int speed)
    {
        settings.animationSpeed = speed;
        Announce(Setting.Type.AnimationSpeed);
    }

    /// <summary>
    /// Draws from the store only, so it may be called at any time; Flip does so after each click.
    /// </summary>
    private void RefreshSwitches()
    {
        RefreshSound();
        RefreshHapticFeedback();
        m_buttonQuickPlay.IsOn = settings.quickPlay;
        m_buttonFlipCardHint.IsOn = settings.flipCardHint;
        m_buttonHandMode.IsOn = settings.handMode;
        m_buttonHint.IsOn = settings.autoHint;
        // OnStart clears newModeTag after its first call here, so the next call, at the latest
        // after a click on a switch, takes the marks away.
        m_buttonHapticFeedback.IsNew = m_buttonQuickPlay.IsNew = m_buttonFlipCardHint.IsNew = settings.newModeTag;
        m_buttonHapticFeedback.GameObject.Active = HapticMgr.S.isSupported;
    }

    private void RefreshGameMode()
    {
        // The draw mode cannot be changed during a daily challenge, nor before the first win.
        m_goCardOption.Active = !TaskDailyChallenge.S.isPlaying && DataMgr.S.player.totalWinCount > 0;
        m_drawMode.Selected = settings.draw3 ? 1 : 0;
        m_fontSize.Selected = settings.fontSize;
        m_animationSpeed.Selected = settings.animationSpeed;
    }

    private void OnClickSound() => Flip(() => settings.sound ^= true);

    private void OnClickHapticFeedback() => Flip(() => HapticMgr.S.optionEnable ^= true);

    private void OnClickQuickPlay() => Flip(() => settings.quickPlay ^= true);

    private void OnClickFlipCardHint() => Flip(() => settings.flipCardHint ^= true);

    private void OnClickHandMode() => Flip(() => settings.handMode ^= true, Setting.Type.Hand);

    private void OnClickHint() => Flip(() => settings.autoHint ^= true, Setting.Type.Hint);

    /// <summary>
    /// Storing comes before announcing, because listeners read the settings afresh. Without a type
    /// nothing is announced.
    /// </summary>
    private void Flip(Action store, Setting.Type? announced = null)
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        store();
        RefreshSwitches();
        if (announced is { } changed)
            Announce(changed);
    }

    private void OnDrawModePicked(int index)
    {
        bool draw3 = index == 1;
        // With no round in play there is nothing to ask about, and picking the stored mode again
        // changes nothing.
        if (GameMgr.S.playingRound == null || draw3 == settings.draw3)
        {
            settings.draw3 = draw3;
            return;
        }
        InGameModeDialog.Show(isConfirmed =>
        {
            // The question is asked only when the pick differs from the store, so !draw3 is the
            // old mode. Refreshing then moves the tab back after a refusal. The answer arrives
            // before the new deal is requested, so that deal finds the new mode stored.
            settings.draw3 = isConfirmed ? draw3 : !draw3;
            RefreshGameMode();
        });
    }
}
