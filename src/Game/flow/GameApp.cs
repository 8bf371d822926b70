namespace Solitaire;

/// <summary>The game's entry point.</summary>
public static class GameApp
{
    public static void Start()
    {
        Scenes.Register("welcome", Welcome);
        Scenes.Load("welcome");
    }

    private static GameObject Welcome()
    {
        var title = Kit.Title("Solitaire");
        var felt = Kit.Box(Palette.Main).Fill();
        var panel = Kit.Panel(title, Kit.Picture("logo"), Kit.PrimaryButton("OK", () => title.Value += "!"));
        return UIMgr.S.uiCanvas = Kit.Screen("Canvas", default, 0, felt, panel);
    }
}
