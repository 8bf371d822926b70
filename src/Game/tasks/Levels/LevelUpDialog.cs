/*
 * Presents the level just reached and tells the caller when the player goes on. Show passes in the
 * level and the callback, OnStart fills the picture and text, and OnClickDone closes the dialog
 * before it calls back.
 */
namespace Solitaire;

/// <summary>Presents a new level with its trophy.</summary>
public sealed partial class LevelUpDialog : Dialog
{
    private const float kFanfareDelaySeconds = 0.35f;

    private Text m_textLevels = null!;
    private Image dialogBg = null!;
    private int m_toLevel;
    private Action? m_closeCallback;

    public static void Show(int from, int to, Action? finishedCallback)
    {
        KrGamePlugin.OnUserLevel(to);
        // The opening sound is left out, as OnStart plays the level-up effect 0.35 s in.
        Open<LevelUpDialog>(
            UIDialogName.LevelUpDialog, d => (d.m_toLevel, d.m_closeCallback) = (to, finishedCallback), withSound: false);
    }

    protected override void OnStart()
    {
        dialogBg.Sprite = ABRes.ResMgr.S.LoadAsset<Sprite>("largetextures", "ui_level_bg");
        m_textLevels.Value = $"{Loc.Get("Level")} {m_toLevel}";
        TAData.Event.Send(new TAData.Event.levelup(m_toLevel));
        After(kFanfareDelaySeconds, () => SFXMgr.S.Effect(EffectSound.LevelUp));
    }

    /// <summary>
    /// Does nothing, so the back key cannot close the dialog past the callback.
    /// </summary>
    protected override void OnBackKey() { }

    private void OnClickDone()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        Close();
        m_closeCallback?.Invoke();
    }
}
