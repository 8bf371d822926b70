namespace Solitaire.Playtest;

internal static partial class Samples
{
    /// <summary>The table is what every other screen opens over.</summary>
    public static void OpenTable()
    {
    }

    /// <summary>Only the picture: the scene itself would start the game again.</summary>
    public static void OpenLoadingScene()
    {
        var scene = GameObject.Create(() => LoadingScene.Template(ABTestMgr.S.isSecondUiOn));
        scene.Require<LoadingScene>().Enabled = false;
        scene.Require<Canvas>().Layer = SortingLayer.EffectLayer;
    }
}
