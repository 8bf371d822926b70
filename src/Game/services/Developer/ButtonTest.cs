namespace Solitaire;

/// <summary>The menu's way into the developer panel. It also tells the player's A/B group.</summary>
public sealed class ButtonTest : Component
{
    private Text m_buttonText = null!;

    public static ButtonTest Template() => Kit.Part<ButtonTest>(b =>
        EntryButton.Template("Test", Palette.InkSoft, Kit.Icon("bug-fill", 64), OnClick)
            .Configure(entry => b.m_buttonText = entry.Caption)).Named("Test");

    protected override void OnStart()
    {
        GameObject.Active = NzJni.IsTestOn("Test");
        m_buttonText.Value = $"Test\n{KrSta.GetABVersion()}".TrimEnd();
    }

    private static void OnClick() => UIMgr.S.OpenUIDialog(UIDialogName.TestDialog);
}
