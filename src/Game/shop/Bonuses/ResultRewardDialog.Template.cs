namespace Solitaire;

public sealed partial class ResultRewardDialog
{
    public static GameObject Template() => Kit.Dialog<ResultRewardDialog>(d => Kit.Layer("Box",
            BonusChest.Shade(),
            (d.m_resultChest = ResultChestComponent.Template()).ByOrientation((chest, isPortrait) =>
                chest.At(isPortrait ? 0 : -400, isPortrait ? 110 : -80)),
            d.m_goTitle = Celebration.Ribbon(d.m_textTitle = Kit.Headline("", 64), 900)
                .ByOrientation((title, isPortrait) => title.At(0, isPortrait ? 560 : 360)),
            Kit.Column(24,
                    d.m_textHint = Kit.Label("", 42, Color.White).Named("Hint").High(150).Hidden(),
                    d.m_buttonWatch = Kit.VideoButton("WatchVideo", d.OnClickWatch).Named("Watch").Sized(560, 124).Hidden(),
                    d.m_buttonClaim = Kit.PrimaryButton("Claim", d.OnClickClaim).Sized(560, 124).Hidden(),
                    d.m_buttonRemoveAds = ButtonRemoveAds.Template().Snug().Hidden(),
                    d.m_buttonClose = Kit.LinkButton("NoThanks", d.OnClickClose, Color.White).Named("Close").Hidden())
                .Named("Choices").Wide(760).ByOrientation((choices, isPortrait) =>
                    choices.At(isPortrait ? 0 : 380, isPortrait ? -450 : -80))));
}
