/*
 * Supplies the rows of the language table. BuildRows flattens the language groups into m_cellInfos
 * in the order of s_titles, and the table then asks by index for a height or a cell. A row's type
 * picks its template and height and is also the identifier for reuse.
 */
using LanguagesGroup = Solitaire.TaskLanguageSetting.LanguagesGroup;

namespace Solitaire;

partial class LanguagesDialog : UITableViewDelegate, UITableViewDataSource
{
    private static readonly (LanguagesGroup Group, string Term)[] s_titles =
    [
        (LanguagesGroup.Current, "LanguageLabel1"),
        (LanguagesGroup.System, "LanguageLabel2"),
        (LanguagesGroup.Other, "LanguageLabel3"),
    ];

    private static readonly Dictionary<CellType, (Func<GameObject> Template, float Height)> s_looks = new()
    {
        [CellType.GroupTitle] = (LanguageTableCell.TitleTemplate, LanguageTableCell.kTitleHeight),
        [CellType.Language] = (LanguageTableCell.LanguageTemplate, LanguageTableCell.kLanguageHeight),
        [CellType.Separator] = (LanguageTableCell.SeparatorTemplate, LanguageTableCell.kSeparatorHeight),
    };

    private readonly List<Cell> m_cellInfos = [];

    private enum CellType
    {
        GroupTitle = 0,
        Language = 1,
        Separator = 2,
    }

    public int NumberOfCells(UITableView tableView) => m_cellInfos.Count;

    public float HeightForIndex(UITableView tableView, int index) => s_looks[m_cellInfos[index].type].Height;

    public UITableViewCell CellForIndex(UITableView tableView, int index)
    {
        var row = m_cellInfos[index];
        // Cells are queued by type name, so a title row does not receive a used language cell,
        // whose layout differs.
        var cell = tableView.DequeueReusableCellWithIdentifier(row.type.ToString()) as LanguageTableCell ?? CreateCell(row.type);
        var info = (row as LanguageCell)?.languageInfo;
        // A separator has neither a language nor a title, so its name is null. The tick follows
        // m_lastSelectedIndex, which is why a new choice needs a reload.
        cell.SetData(
            index,
            info?.languageRealName ?? (row as GroupTitleCell)?.name,
            index == m_lastSelectedIndex,
            info?.languageDefaultFontName);
        return cell;
    }

    private LanguageTableCell CreateCell(CellType type)
    {
        // The callback is set only at creation. It stays right on reuse because the cell passes
        // the index from its last SetData.
        var cell = GameObject.Create(s_looks[type].Template, m_tableView.scrollRect.Content).Require<LanguageTableCell>();
        (cell.identifier, cell.selectedCallback) = (type.ToString(), CellClickedAtIndex);
        return cell;
    }

    private void BuildRows()
    {
        var groups = TaskLanguageSetting.S.GetLanguagesInfo();
        foreach (var (group, term) in s_titles)
        {
            // A missing or empty group adds no rows, not even its title.
            foreach (var (position, language) in (groups.GetValueOrDefault(group) ?? []).Index())
            {
                // A group of two languages gives title, language, separator, language. The current
                // language, when found, thus lands in row 1, as kCurrentLanguageRow expects.
                m_cellInfos.Add(position == 0 ? new GroupTitleCell(Loc.Get(term)) : new SeparatorCell());
                m_cellInfos.Add(new LanguageCell(language));
            }
        }
    }

    private abstract record Cell(CellType type);

    private sealed record GroupTitleCell(string name) : Cell(CellType.GroupTitle);

    private sealed record LanguageCell(TaskLanguageSetting.LanguageInfo languageInfo) : Cell(CellType.Language);

    private sealed record SeparatorCell() : Cell(CellType.Separator);
}
