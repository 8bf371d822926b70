/*
 * Lays out the offer: the reward on a background whose picture OnStart loads, a video button, and
 * a row for granting test coins. OnStart leaves that row active only where CanGrantTestCoins is
 * true.
 */
namespace Solitaire;

partial class FreeCoinsDialog
{
    public static GameObject Template() => Kit.Dialog<FreeCoinsDialog>(d => Kit.Panel(
        Kit.Title("FreeCoins"),
        Kit.CloseButton(d.OnClickClose),
        (d.iapBg = Kit.Picture("").Sized(Kit.kContentWidth, 400)).Holding(
            Celebration.Prize(Kit.CoinAmount(out var reward, 56, Color.White))
                .Configure(_ => reward.Value = CoinReward.Label(GameDefines.S.kWatchAdReward))),
        Kit.Body("FreeCoinsTip"),
        Kit.VideoButton("WatchVideo", d.OnClickWatchVideo),
        d.m_goTest = Kit.Row(16,
                d.m_testInputField = Kit.Field("TestInput").Wide(420),
                Kit.SecondaryButton("AddCoins", d.OnClickAddCoins).Wide(360))
            .Named("Test")));
}
