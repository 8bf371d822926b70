namespace Solitaire;

/// <summary>Covers its object with the table background that the player has selected.</summary>
public sealed class GameBackground : ThemePicture
{
    public GameBackground() : base("card_bg", delaySeconds: 0) => Fit = ImageFit.Cover;

    protected override CardGame.Theme theme =>
        CardGame.DataMgr.S.GetTableThemeByThemeIndex(DataMgr.S.theme.GetSelectedBackground().cardGameThemeIndex);
}
