/*
 * Shows the star progress twice, as a row of stars built with the template and as a number set in
 * OnStart, both read from TaskStarChest. Play closes the home dialog and this one before asking
 * for a new game.
 */
namespace Solitaire;

/// <summary>Says how many stars the chest still needs, and offers a new game to earn one.</summary>
public sealed class StarChestWarningDialog : Dialog
{
    private Text m_textHint = null!;

    public static GameObject Template() => Kit.Dialog<StarChestWarningDialog>(d => Kit.Panel(
        Kit.Title("StarChest"),
        Kit.CloseButton(d.OnClickClose),
        Celebration.Spotlight(440, StarChestComponent.ClosedChest(0.85f).At(0, 60), Celebration.Prize(Stars(TaskStarChest.S))),
        d.m_textHint = Kit.Label("", 42, style: FontStyle.Regular).Named("Hint"),
        Kit.PrimaryButton("Play", d.OnClickPlay)));

    public static void Show() => Open<StarChestWarningDialog>(UIDialogName.StarChestWarningDialog, withSound: false);

    /// <summary>
    /// The stars are clamped to the target, so the number is never negative: with a target of 4 and
    /// 1 star it says 3.
    /// </summary>
    protected override void OnStart() => m_textHint.Value = Loc.Get("CollectStars")
        .Replace("{0}", $"<color=#ff0000><size=70>{TaskStarChest.S.targetStars - TaskStarChest.S.realStars}</size></color>");

    /// <summary>
    /// Earned stars come first: 1 of 4 gives one picture and three faint icons. The icons are
    /// smaller but made 60 wide, so the spacing stays even.
    /// </summary>
    private static StackLayout Stars(TaskStarChest chest) => Kit.Row(8, [.. Enumerable.Range(0, chest.targetStars).Select(i =>
        i < chest.realStars ? Kit.Picture("star", 60) : Kit.Icon("star-fill", 46, Color.White.WithAlpha(0.4f)).Wide(60))])
        .Named("Stars").High(84);

    private void OnClickPlay()
    {
        UIMgr.S.CloseUIDialog(UIDialogName.HomeDialog);
        Close();
        GameScene.RequestNewGame();
    }
}
