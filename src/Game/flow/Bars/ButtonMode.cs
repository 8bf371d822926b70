namespace Solitaire;

/// <summary>What the round is played for, the star chest or a challenge, in a ring that fills with the foundations.</summary>
public sealed class ButtonMode : Component
{
    private const float kFillSeconds = 0.2f;

    private Image m_imageIcon = null!;
    private Box m_imageProgressBar = null!;

    /// <summary>The button of the latest game page.</summary>
    public static ButtonMode? S { get; private set; }

    public bool bDisable { get; set; }

    /// <summary>Where flying stars end, in world units.</summary>
    public Vector2 GetPos => GameObject.WorldBounds.Center;

    public static ButtonMode Template() => Kit.Part<ButtonMode>(mode => Kit.Group("Mode",
            Kit.Disc(Palette.Bar, 76),
            Kit.Ring(Color.White.WithAlpha(0.25f), 76, 7),
            mode.m_imageProgressBar = Kit.Ring(Palette.Gold, 76, 7).Configure(ring => ring.Sector = 0),
            mode.m_imageIcon = Kit.Picture("star", 48))
        .Sized(96).AsButton("Mode", mode.OnClick));

    protected override void OnStart()
    {
        S = this;
        this.Listen(UICommonMessage.RefreshProgress, UpdateProgress);
        if (TaskDailyChallenge.S.isPlaying)
        {
            m_imageIcon.Sprite = Sprites.Get("challenge_crown");
            m_imageProgressBar.BorderColor = ChallengeLook.Accent.Lighter(0.45f);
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
        if (param is not [float fill, ..])
            return;
        var ring = m_imageProgressBar;
        ring.GameObject.KillTweens();
        ring.GameObject.TweenValue(ring.Sector, fill, kFillSeconds, value => ring.Sector = value);
    }
}
