/*
 * Draws one save as a tile shared by the backup dialogs. Template builds it, with an optional
 * button at the bottom, and sets the place; the owner then calls Present with the numbers, which
 * stay empty until then. Place and numbers can be changed separately at a later time.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>A tile that shows where a save is kept, with its level and its coins.</summary>
public sealed class SaveCard : Component
{
    private Text m_textTitle = null!;
    private Image m_picture = null!;
    private Text m_textRank = null!;
    private Text m_textCoins = null!;

    public bool IsCloud
    {
        // Changes the title and the picture only; the object keeps the name that Template gave it.
        set
        {
            m_textTitle.Term = value ? "CloudSave" : "LocalSave";
            m_picture.Sprite = Sprites.Get(value ? "save_cloud" : "save_device");
        }
    }

    public static SaveCard Template(bool isCloud, float width, INode? action = null) => Kit.Part<SaveCard>(card => Kit.Column(12,
            card.m_textTitle = Kit.Label("", 38).Named("Place").High(56),
            card.m_picture = Kit.Picture("").Sized(240, 180),
            Kit.Column(0,
                    Kit.Row(12,
                        Kit.Note("Level").OneLine(),
                        card.m_textRank = Kit.Label("", 48, style: FontStyle.Display).Named("Rank")).High(72),
                    Kit.Divider(),
                    Kit.CoinAmount(out card.m_textCoins, 42).High(76))
                .Padded(new Edges(16, 4)).Backed(Palette.Paper, 16),
            action?.Stretched())
        .Wide(width).Padded(20).Backed(Palette.Inset))
        .Named(isCloud ? "Cloud" : "Local").Configure(card => card.IsCloud = isCloud);

    /// <summary>Null stands for a save that cannot be read.</summary>
    public void Present(TaskBackup.DataSummary? save)
    {
        // Level 12 gives "12" and a null save gives "?", so an unreadable save is not mistaken for
        // one at zero.
        m_textRank.Value = save?.rank.ToString(CultureInfo.InvariantCulture) ?? "?";
        m_textCoins.Value = save?.coins.ToString(CultureInfo.InvariantCulture) ?? "?";
    }
}
