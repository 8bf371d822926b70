/*
 * Lists the card faces in a table, one row each, and turns a row's clicks into a selection or a
 * purchase. OnClickedItem handles both: a bought card goes through Reveal, which opens
 * CardFaceNewCommingPanel and holds back further clicks until its callback has run. The table does
 * not load on its own, so OnStart has to fill it before scrolling.
 */
using static Solitaire.ThemeItem;

namespace Solitaire;

/// <summary>The collection's page of card faces, where they are selected and bought card by card.</summary>
public sealed class CardFaceTableView : Component, UITableViewDataSource, UITableViewDelegate
{
    private const int kExtraTestPurchases = 10;

    private readonly List<ThemeItemCardFace> m_themeItemCardFace = DataMgr.S.theme.GetAllCardFaces();
    private UITableView m_tableView = null!;
    private Button m_skipButton = null!;
    private bool m_isBuyAni;
    private bool m_skipBuyAni;

    public static CardFaceTableView Template() => Kit.Part<CardFaceTableView>(page => Kit.Layer("Faces",
        page.m_tableView = Kit.Table(page).Fill().Configure(table => table.reloadOnStart = false),
        page.m_skipButton = Kit.SecondaryButton("Skip", () => page.m_skipBuyAni = !page.m_skipBuyAni)
            .Sized(220, 96).At(Anchor.BottomLeft)));

    /// <summary>The card that was bought, if any. Short of coins, it opens the shop.</summary>
    public static int? Buy(ThemeItemCardFace face)
    {
        // A false result opens the shop, while the returned value depends on the card number
        // alone: negative means that no card was bought.
        if (!DataMgr.S.theme.UnlockCardFace(face, out int card))
            CoinShopDialog.Show();
        return card < 0 ? null : card;
    }

    public int NumberOfCells(UITableView tableView) => m_themeItemCardFace.Count;

    public float HeightForIndex(UITableView tableView, int index) => BagCardFaceCell.HeightFor(m_themeItemCardFace[index]);

    public UITableViewCell CellForIndex(UITableView tableView, int index)
    {
        var cell = tableView.DequeueOrCreate<BagCardFaceCell>(BagCardFaceCell.Template);
        cell.RefreshData(m_themeItemCardFace[index], index, OnClickedItem);
        return cell;
    }

    public void OnClickedItem(int index, bool isBuy)
    {
        if (m_isBuyAni)
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        var face = m_themeItemCardFace[index];
        if (!isBuy)
        {
            DataMgr.S.theme.SetSelectedCardFace(face);
        }
        else if (Buy(face) is { } card)
        {
            if (!m_skipBuyAni)
            {
                // The reload waits for the panel's callback, so the row does not show the new card
                // before its reveal is over.
                Reveal(index, card);
                return;
            }
            // With the reveal skipped, one click makes up to 11 purchases: the one above and these
            // ten, whose results are ignored.
            for (int i = 0; i < kExtraTestPurchases; i++)
                DataMgr.S.theme.UnlockCardFace(face, out _);
        }
        m_tableView.ReloadData();
    }

    protected override void OnStart()
    {
        m_skipButton.GameObject.Active = NzJni.IsTestOn(BagDialog.kTestSwitch);
        int firstLocked = m_themeItemCardFace.FirstWith(ItemStatus.Locked);
        m_tableView.ReloadData();
        // Goes to the first face that is still locked, or to the selected one when none is.
        m_tableView.ScrollToIndex(firstLocked >= 0 ? firstLocked : m_themeItemCardFace.FirstWith(ItemStatus.Selected));
    }

    private void Reveal(int index, int card)
    {
        m_isBuyAni = true;
        // A row without a cell at the moment has no position of its own, so the card then comes
        // from the middle of the page.
        var row = m_tableView.CellAtIndex(index)?.GameObject ?? GameObject;
        CardFaceNewCommingPanel.Show(m_themeItemCardFace[index].cardGameTheme, card, row.WorldBounds.Center - Vector2.UnitY, () =>
        {
            m_tableView.ReloadData();
            m_isBuyAni = false;
        });
    }
}
