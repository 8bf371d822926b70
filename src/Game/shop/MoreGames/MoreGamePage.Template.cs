namespace Solitaire;

partial class MoreGamePage
{
    private const float kRowHeight = 470;

    // Both end in the middle of a row, which shows that the list goes on.
    private const float kMostPortraitHeight = 2.8f * kRowHeight;
    private const float kMostLandscapeHeight = 1.55f * kRowHeight;

    public static GameObject Template() => Kit.Dialog<MoreGamePage>(d => Kit.Panel(
            Kit.Title("MoreGames"),
            Kit.CloseButton(d.OnClickClose),
            d.m_scrollRect = Kit.Scroll(Kit.Column(0)))
        .Wide(990));

    private static GameObject RowTemplate() => Kit.Group("Row").High(kRowHeight).Stretched();

    private void FitList(int rows) =>
        m_scrollRect.High(Math.Min(rows * kRowHeight, kMostPortraitHeight), Math.Min(rows * kRowHeight, kMostLandscapeHeight));
}
