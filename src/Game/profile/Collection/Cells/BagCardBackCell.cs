namespace Solitaire;

/// <summary>A card back in the collection's grid, lying on the selected background's colours.</summary>
public sealed class BagCardBackCell : BagBaseCell
{
    private const float kCardScale = 1.15f;

    protected override string? DownloadName => (themeItem as ThemeItemCardBack)?.cardGameTheme.abName;

    public static new GameObject Template() => Kit.Part<BagCardBackCell>(cell =>
        cell.Framed(Kit.Picture("").Sized(CardUI.kWidth * kCardScale, CardUI.kHeight * kCardScale))).GameObject;
}
