/*
 * Builds the draw mode dialog, whose scene sets a single card against a fan of three. OK answers
 * true and the close button false, both through Answer, while New Deal goes to its own handler.
 */
namespace Solitaire;

partial class InGameModeDialog
{
    public static GameObject Template() => Kit.Dialog<InGameModeDialog>(d => Kit.Panel(
        Kit.Title("DrawMode"),
        Kit.CloseButton(() => d.Answer(false)),
        Kit.Scene(260,
            MiniCard.Face("A", "spade").At(-190, 0),
            Kit.Icon("arrow-left-right", 56).At(-64, 0),
            MiniCard.Face("7", "diamond").At(74, -4).Turned(8),
            MiniCard.Face("Q", "club").At(134, 2),
            MiniCard.Face("4", "heart").At(194, -4).Turned(-8)),
        Kit.Body("DrawModeText"),
        Kit.ButtonPair(
            Kit.SecondaryButton("NewGame", d.OnClickNewDeal).Named("NewDeal"),
            Kit.PrimaryButton("OK", () => d.Answer(true)))));
}
