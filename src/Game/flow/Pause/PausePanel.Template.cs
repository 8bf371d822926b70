/*
 * Builds the panel in layers: the background, which also stops pointers from reaching the table, a
 * tinted box, the content, and above it the hidden result of a video. Controls makes the parts for
 * both panel types at once and sorts them into m_pauseParts and m_quitParts, so that Prepare only
 * has to switch between them.
 */
namespace Solitaire;

partial class PausePanel
{
    /// <summary>
    /// Shared by both columns and the resume button, so their widths agree.
    /// </summary>
    private const float kColumnWidth = 640;

    public static GameObject Template() => Kit.Root<PausePanel>(d =>
    [
        Kit.Layer("Table").With(d.m_imageBG = new GameBackground()).With(new PointerBlocker()),
        Kit.Box(Palette.Bar).Fill(),
        Kit.Flow(120, d.Controls(), d.VideoOffer()).Named("Content").With(new ShrinkToFit { Margin = 28 }),
        d.m_goWatchResultDialog = d.WatchResult(),
    ]);

    private StackLayout Controls()
    {
        INode pauseTitle = Kit.Headline("Paused", 96).High(120), quitTitle = Kit.Headline("QuitTitle", 96).High(120);
        var resume = Kit.PrimaryButton("Resume", OnClickStart, "play-fill").Sized(kColumnWidth, 128);
        // Staying runs the same handler as the resume button, but the panel's type then keeps the
        // interstitial away.
        var quitOrStay = Kit.ButtonPair(
            Kit.SecondaryButton("Quit", App.RequestQuit),
            Kit.PrimaryButton("Resume", OnClickStart).Named("QuitStart"));
        // The logo and the two switches are in neither list and so don't depend on the panel's
        // type.
        m_pauseParts = [pauseTitle.GameObject, resume.GameObject];
        m_quitParts = [quitTitle.GameObject, quitOrStay.GameObject];
        return Kit.Column(28,
            Kit.Picture("logo").Sized(440, 330), pauseTitle, quitTitle, resume, quitOrStay,
            m_buttonSound = SettingSwitch.Template("Sound", "volume-up-fill", OnClickSound),
            m_buttonHaptic = SettingSwitch.Template("Vibration", "phone-vibrate-fill", OnClickHaptic)).Wide(kColumnWidth);
    }

    /// <summary>
    /// The pitch has a column of its own around m_goAD, because MakeOffers adds the bundle to that
    /// parent; it then appears above the buttons rather than below them.
    /// </summary>
    private StackLayout VideoOffer() => Kit.Column(20,
            Kit.Column(0, m_goAD = Kit.Column(20,
                Kit.Group("Picture", Kit.Picture("glow", 380).Colored(Palette.Gold.WithAlpha(0.55f)), Kit.Picture("coins_large"))
                    .Sized(280),
                Kit.Label("PauseVideoOffer", 40, Color.White)).GameObject).Named("Pitch"),
            m_goBottomBarEnable = WatchButton(out m_textWatchReward).GameObject,
            m_goBottomBarDisable = WatchButton(out m_textWatchRewardDisable).Named("NoVideo")
                .Configure(button => button.Interactable = false).GameObject)
        .Named("Offer").Wide(kColumnWidth).Padded(Kit.kGap).Backed(Palette.Bar, Kit.kPanelRadius);

    /// <summary>
    /// Called once for the live button and once for its disabled twin. The out parameter gives each
    /// one's amount to its own field, and MakeOffers writes both.
    /// </summary>
    private Button WatchButton(out Text reward) => Kit.ColorButton("WatchVideo", Palette.Video, OnClickWatchVideo,
        Kit.Icon("play-btn-fill"), Kit.Gap(8), Kit.CoinAmount(out reward, color: Color.White));

    private GameObject WatchResult()
    {
        // The texts start empty because ShowResult writes them for either outcome.
        var panel = Kit.Panel(
            m_textTitle = Kit.Title(""),
            m_imageRewardIcon = Kit.Column(0,
                Kit.Picture("coins_medium"),
                m_textRewardCount = Kit.Label("", 64, Palette.GoldInk)).GameObject,
            m_textContent = Kit.Body(""),
            Kit.PrimaryButton("OK", OnClickDone).Named("Done"));
        // While this layer is active OnClickStart does nothing, so the player has to press Done
        // first.
        return Kit.Layer("WatchResult", Kit.Dim(), panel).With(new PopIn()).Hidden();
    }
}
