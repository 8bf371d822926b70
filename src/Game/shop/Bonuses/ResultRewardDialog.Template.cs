/*
 * Lays out the result reward box and stores its parts in the fields that the dialog's other
 * methods use. The title starts empty because OnStart fills it, and the hint and all the buttons
 * start hidden until the chest's count or a finished video brings them up.
 */
namespace Solitaire;

public sealed partial class ResultRewardDialog
{
    public static GameObject Template() => Kit.PrizeDialog<ResultRewardDialog>(d =>
    [
        d.m_resultChest = ResultChestComponent.Template().At((0, 110), (-400, -80)),
        d.m_goTitle = Celebration.Ribbon(d.m_textTitle = Kit.Headline("", 64), 760).At((0, 560), (0, 400)),
        Kit.Column(24,
                d.m_textHint = Kit.Label("", 42, Color.White).Named("Hint").High(150).Hidden(),
                d.m_buttonWatch = Kit.VideoButton("WatchVideo", d.OnClickWatch).Named("Watch").Hidden(),
                d.m_buttonClaim = Kit.PrimaryButton("Claim", d.OnClickClaim).Hidden(),
                d.m_buttonRemoveAds = ButtonRemoveAds.Template().Snug().Hidden(),
                d.m_buttonClose = Kit.LinkButton("NoThanks", d.OnClickClose, Color.White).Named("Close").Hidden())
            .Named("Choices").Wide(760).At((0, -450), (380, -80)),
    ]);
}
