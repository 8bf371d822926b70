/*
 * Places each card by its depth from the top, so a new top card shifts the ones just beneath it.
 */
namespace Solitaire;

/// <summary>The waste, with its top three cards fanned sideways.</summary>
public sealed class SolitaireWastePile : PileUI
{
    public const float kCardInterval = 54;

    private const int kFannedCards = 2;

    protected override int shadowCount => kShadowMaxNum + kFannedCards;

    public override void Relayout()
    {
        for (int i = 0; i < cardUIs.Count; i++)
        {
            int depth = cardUIs.Count - 1 - i;
            // Depths 0, 1 and 2 give x = 54, 0 and -54; anything deeper also stays at -54.
            cardUIs[i].SetPosition((1 - Math.Min(depth, kFannedCards)) * kCardInterval, 0);
            cardUIs[i].SetFanned(depth > 0);
        }
    }
}
