/*
 * Fills a row of the language list and reports a tap on it by index. LanguagesDialog creates the
 * cell from a template, sets the callback once and calls SetData whenever it hands out the cell.
 * Fields that the template left null are skipped.
 */
namespace Solitaire;

/// <summary>A row of the language list: a language, a group's title or a separator.</summary>
public sealed partial class LanguageTableCell : UITableViewCell
{
    private static readonly Color s_checkedColor = Color.Hex(0x40F43E);
    private static readonly Color s_uncheckedColor = Color.Hex(0x808080);

    private Text? m_textName;
    private Box? m_chekerBg;
    private GameObject? m_goChecker;
    private int m_index;

    public delegate void SelectedCallback(int index);

    public SelectedCallback? selectedCallback { get; set; }

    public void SetData(int index, string? name, bool isChecker, string? fontName)
    {
        // Cells are reused, so a tap must report the latest index.
        m_index = index;
        GameObject.Name = name ?? identifier;
        m_textName?.LanguageCode = fontName;
        m_textName?.Value = name ?? "";
        m_goChecker?.Active = isChecker;
        m_chekerBg?.Color = isChecker ? s_checkedColor : s_uncheckedColor;
    }

    private void OnMainButtonClicked() => selectedCallback?.Invoke(m_index);
}
