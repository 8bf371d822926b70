namespace Solitaire;

partial class MoreGamePage
{
    private const float kMostPortraitRows = 2.8f;
    private const float kMostLandscapeRows = 1.55f;

    private static readonly Vector2 s_rowSize = new(4 * kCellOffset, 470);

    public static GameObject Template() => Kit.Dialog<MoreGamePage>(d => Kit.Panel(
        Kit.Title("MoreGames"),
        Kit.CloseButton(d.OnClickClose),
        d.m_scrollRect = Kit.Scroll(Kit.Grid(0, s_rowSize, 0))));

    private static GameObject RowTemplate() => Kit.Group("Row");

    /// <summary>Landscape puts two rows side by side. A long list ends in the middle of a row, to show that it goes on.</summary>
    private void FitList(int rows) => m_scrollRect.GameObject.Parent?.ByOrientation((panel, isPortrait) =>
    {
        int across = isPortrait || rows < 2 ? 1 : 2, down = (rows + across - 1) / across;
        panel.Wide(across * s_rowSize.X + 2 * Kit.kPanelPadding);
        m_scrollRect.High(Math.Min(down, isPortrait ? kMostPortraitRows : kMostLandscapeRows) * s_rowSize.Y);
    });
}
