namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenCommonAlert() => CommonAlertDialog.ShowWarning("This costs #coin# 100. Do you want to go on?");

    public static void OpenLoadingIndicator() => LoadingIndicator.Show("Loading…");

    public static void OpenTextDialog() => TextDialog.ShowText(
        "Build the four foundations from Ace to King. On the table, cards go down in alternating colours.",
        next: () => TextDialog.Close(true), textDone: null, close: null,
        TextDialog.Position.Bottom, aMaskAll: true, aShowArrow: true);

    public static void OpenTokensFlyEffect() => TokensFlyEffect.Show(
        TokensFlyEffect.TextType.COIN, 25, null, Vector2.Zero, new Vector2(-2, 4.5f), new Vector2(56), null, null, Vector2.Zero,
        EffectSound.AddCoin, bShowText: true);
}
