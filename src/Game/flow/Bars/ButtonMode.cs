namespace Solitaire;

/// <summary>What the round is played for, the star chest or a challenge, in a ring that fills with the foundations.</summary>
public sealed class ButtonMode : Component
{
    private Image m_imageIcon = null!;
    private StatusDial m_dial = null!;

    /// <summary>The button of the latest game page.</summary>
    public static ButtonMode? S { get; private set; }

    public bool bDisable { get; set; }

    /// <summary>Where flying stars end, in world units.</summary>
    public Vector2 GetPos => GameObject.WorldBounds.Center;

    public static ButtonMode Template() => Kit.Part<ButtonMode>(mode =>
        mode.m_dial = StatusDial.Template("Mode", mode.m_imageIcon = Kit.Picture("star", 48), mode.OnClick));

    protected override void OnStart()
    {
        S = this;
        this.Listen(UICommonMessage.RefreshProgress, UpdateProgress);
        if (TaskDailyChallenge.S.isPlaying)
        {
            m_imageIcon.Sprite = Sprites.Get("challenge_crown");
            m_dial.RingColor = ChallengeLook.Accent.Lighter(0.45f);
        }
    }

    private void OnClick()
    {
        if (bDisable)
            return;
        if (TaskDailyChallenge.S.isPlaying)
            DailyChallengeDialog.Show();
        else
            StarChestDirectionDialog.Show();
    }

    private void UpdateProgress(int key, object?[] param)
    {
        if (param is [float fill, ..])
            m_dial.FillTo(fill);
    }
}
