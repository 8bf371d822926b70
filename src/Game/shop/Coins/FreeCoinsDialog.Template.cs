namespace Solitaire;

partial class FreeCoinsDialog
{
    public static GameObject Template() => Kit.Dialog<FreeCoinsDialog>(d => Kit.Panel(
        Kit.Title("FreeCoins"),
        Kit.CloseButton(d.OnClickClose),
        (d.iapBg = Kit.Picture("").Sized(804, 400)).Holding(
            Kit.CoinAmount(out var reward, 56, Color.White).Padded(new Edges(24, 10, 36, 10)).Backed(Palette.Mask, Box.kRound)
                .At(Anchor.Bottom, 0, 18).Configure(_ => reward.Value = CoinReward.Label(GameDefines.S.kWatchAdReward))),
        Kit.Body("FreeCoinsTip"),
        Kit.VideoButton("WatchVideo", d.OnClickWatchVideo).Wide(560),
        d.m_goTest = Kit.Row(16,
                d.m_testInputField = Kit.Field("TestInput").Wide(420),
                Kit.SecondaryButton("AddCoins", d.OnClickAddCoins).Wide(360))
            .Named("Test")));
}
