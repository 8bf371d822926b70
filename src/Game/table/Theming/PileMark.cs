namespace Solitaire;

/// <summary>One of the marks that show where a pile lies. It loads late, once the scene has taken over a new theme.</summary>
public sealed class PileMark(string assetName) : ThemePicture(assetName, delaySeconds: 0.1f)
{
    protected override CardGame.Theme theme => CardGame.DataMgr.S.GetUsingTableTheme();
}
