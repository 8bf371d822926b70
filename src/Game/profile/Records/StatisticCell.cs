/*
 * Fills a row with an icon and texts, skipping through null checks whatever its template did not
 * build, so one call suits every kind of row.
 */
namespace Solitaire;

/// <summary>A row of the statistics, with up to three texts.</summary>
public sealed partial class StatisticCell : UITableViewCell
{
    private Image? m_icon;
    private Text? m_textInfo1;
    private Text? m_textInfo2;
    private Text? m_textInfo3;

    public void SetIcon(string? icon) => m_icon?.Sprite = icon == null ? null : Sprites.Get("icon_" + icon);

    public void SetData(string str1, string str2, string str3)
    {
        m_textInfo1?.Value = str1;
        m_textInfo2?.Value = str2;
        m_textInfo3?.Value = str3;
    }
}
