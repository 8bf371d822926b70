namespace Solitaire.CardGame;

/// <summary>The kinds of step that the computer suggests. The numbers are stored in saved rounds.</summary>
public enum ComSolutionType
{
    TableauToFoundation = 0,
    WasteToFoundation = 1,
    TableauSwapSingle = 2,
    WasteToTableau = 3,
    TableauSwapComplex = 4,
    FoundationBackflow = 5,
    Draw = 6,
    WasteToHand = 7,
}
