/*
 * Opens the small shared screens directly, with localized strings or fixed numbers, and needs no
 * game data prepared.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenCommonAlert() => CommonAlertDialog.ShowWarning(Loc.Get("FBUploadDataError"));

    public static void OpenLoadingIndicator() => LoadingIndicator.Show(Loc.Get("Loading"));

    /// <summary>
    /// Only the next callback is given, and it closes the dialog, so stepping on from this single
    /// text ends it.
    /// </summary>
    public static void OpenTextDialog() => TextDialog.ShowText(
        Loc.Get("RuleGoalText"),
        next: () => TextDialog.Close(true), textDone: null, close: null,
        TextDialog.Position.Bottom, aMaskAll: true, aShowArrow: true);

    public static void OpenTokensFlyEffect() => TokensFlyEffect.Show(
        TokensFlyEffect.TextType.COIN, 25, null, Vector2.Zero, new Vector2(-2, 4.5f), new Vector2(56), null, null, Vector2.Zero,
        EffectSound.AddCoin, bShowText: true);
}
