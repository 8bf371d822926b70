namespace Solitaire;

/// <summary>The kinds of tip that the tutorial gives.</summary>
public enum eGuideStep
{
    None = 0,
    AToFoundation = 1,
    SuitSwap = 2,
    KToEmpty = 3,
    SuitToFoundation = 4,
    Draw = 5,
    Recycle = 6,
    ErrorSwap = 7,
    ErrorToFoundation = 8,
    ErrorToEmpty = 9,
    Click = 10,
    Drag = 11,
}
