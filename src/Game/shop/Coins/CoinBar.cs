/*
 * Shows the player's balance in a pill that opens the coin shop when tapped. ShowCoin jumps to the
 * stored balance, at each enabling too, while IncreaseCoinAnimated counts towards a new amount, on
 * its own or when CoinTokensFly's coins arrive. Both keep the target in m_currentDisplayedCoins,
 * which can be ahead of the text.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>The coin counter of a top bar. It only shows the balance; it never changes it.</summary>
public sealed class CoinBar : Component
{
    private Text m_textCoins = null!;
    private Image m_imageCoin = null!;
    private int m_currentDisplayedCoins;

    public static CoinBar Template() => Kit.Part<CoinBar>(bar => Kit.Row(8,
            bar.m_imageCoin = Kit.Picture("coin", 72),
            bar.m_textCoins = Kit.Label("", 42, Color.White).Named("Amount").Grow().OneLine(),
            Kit.Disc(Palette.Main, 56).Holding(Kit.Icon("plus-lg", 30)))
        .Sized(330, 96).Padded(new Edges(12, 0, 20, 0)).Backed(TopBar.PillColor, Box.kRound)
        .AsButton("Coins", () => UIMgr.S.OpenUIDialog(CoinShopDialog.Entrance)));

    public void ShowCoin()
    {
        // A running count is completed first, or it would go on writing over the balance set
        // below.
        GameObject.KillTweens(complete: true);
        Display(m_currentDisplayedCoins = DataMgr.S.player.coins);
    }

    public void IncreaseCoinAnimated(int coins, float duration, Action? finishedCallback)
    {
        // The target is stored before the count starts: from 100, adding 50 stores 150 at once, so
        // a further 20 aims at 170. The sum is made in long and clamped, so it neither overflows
        // nor falls below 0.
        long from = m_currentDisplayedCoins, to = m_currentDisplayedCoins = (int)Math.Clamp(from + coins, 0, int.MaxValue);
        GameObject.TweenValue(0, 1, duration, share => Display(from + (long)((to - from) * (double)share))).Then(() =>
        {
            Display(m_currentDisplayedCoins);
            finishedCallback?.Invoke();
        });
    }

    /// <summary>The count runs up from the first coin's arrival to the last one's.</summary>
    public void CoinTokensFly(int coins, bool bShowText, Vector2 startPosition, Action? finishedCallback) => TokensFlyEffect.Show(
        TokensFlyEffect.TextType.COIN, coins, m_imageCoin.Sprite, startPosition, m_imageCoin.GameObject.Position, default, null,
        remain => IncreaseCoinAnimated(coins, remain, finishedCallback),
        default, coins <= 0 ? EffectSound.ReduceCoin : EffectSound.AddCoin, bShowText);

    protected override void OnEnabled() => ShowCoin();

    private void Display(long coins) => m_textCoins.Value = coins.ToString(CultureInfo.InvariantCulture);
}
