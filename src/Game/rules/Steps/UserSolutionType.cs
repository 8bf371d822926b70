namespace Solitaire.CardGame;

/// <summary>The kinds of step that a tap or a drag makes. The numbers are stored in saved rounds.</summary>
public enum UserSolutionType
{
    TableauToFoundation = 0,
    TableauSwap = 1,
    WasteToFoundation = 2,
    WasteToTableau = 3,
    FoundationToTableau = 4,
    Draw = 5,
    WasteToHand = 6,
    NoSolution = 7,
}
