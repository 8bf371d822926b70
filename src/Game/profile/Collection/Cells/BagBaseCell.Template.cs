/*
 * Builds the node tree that the collection's grid cells share and fills the fields that
 * RefreshData and CheckDownload later switch. Derived cells call Framed from their own Template
 * with a thumbnail and, if needed, extra nodes.
 */
namespace Solitaire;

partial class BagBaseCell
{
    private Image m_itemImage = null!;
    private Image m_bgImage = null!;
    private GameObject m_newTagObj = null!;
    private GameObject th_loading = null!;
    private GameObject bg_loading = null!;
    private ProgressBar progressBar = null!;

    public static Vector2 Size => new(308, 340);

    protected Button m_mainButton { get; private set; } = null!;

    /// <summary>
    /// Its Active flag doubles as the cell's memory of being locked: CheckDownload reads it to keep
    /// the progress bar off locked items.
    /// </summary>
    protected GameObject m_lockObj { get; private set; } = null!;

    protected GameObject m_goSelect { get; private set; } = null!;

    public static GameObject Template() => Kit.Part<BagBaseCell>(cell => cell.Framed(FullPicture())).GameObject;

    /// <summary>
    /// Inset by 9 where the frame is 10 wide, so the picture reaches one unit under the frame and
    /// no gap shows between them.
    /// </summary>
    protected static Image FullPicture(string name = "") =>
        Kit.Picture(name).Fill(CollectionKit.kFrameWidth - 1).Configure(image => image.Fit = ImageFit.Cover);

    /// <summary>The cell around <paramref name="thumbnail"/>; the extras lie beneath the marks of its state.</summary>
    protected GameObject Framed(Image thumbnail, params INode[] extras) => Kit.Group("Cell",
            m_mainButton = Kit.Layer("Main",
                    CollectionKit.Felt(CollectionKit.kRadius).Fill(2),
                    m_bgImage = FullPicture("collection_locked").Named("Placeholder"),
                    m_itemImage = thumbnail.Named("Thumbnail"),
                    CollectionKit.Frame(Palette.Inset),
                    m_lockObj = Kit.Picture("lock", 104).Named("Lock").GameObject,
                    th_loading = BagItemLoding.Template(),
                    bg_loading = BagItemLoding.Template(),
                    progressBar = Kit.Progress(220, 20).At(Anchor.Bottom, 0, 30),
                    Kit.Layer("Extras", extras),
                    m_newTagObj = CollectionKit.NewMark(),
                    m_goSelect = CollectionKit.SelectedMark())
                .Fill(CollectionKit.kMargin).AsButton("Main", () => Click(isBuy: false)))
        .Sized(Size.X, Size.Y);
}
