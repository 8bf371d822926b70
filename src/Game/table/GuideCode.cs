namespace Solitaire;

/// <summary>
/// The first argument of <see cref="SolitaireTableCanvas.guidHintStepCallback"/>; two card values or -1 follow.
/// </summary>
public static class GuideCode
{
    public const int kMoveOntoCard = 0;
    public const int kKingToEmptyColumn = 1;
    public const int kMoveToFoundation = 2;
    public const int kDraw = 3;
    public const int kRecycle = 4;
    public const int kDroppedOnWrongCard = 5;
    public const int kDroppedOffColumns = 6;
    public const int kDroppedOnEmptyColumn = 7;
    public const int kMovedByDrag = 8;
    public const int kMovedByTap = 9;
}
