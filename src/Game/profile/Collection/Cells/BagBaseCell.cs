/*
 * Shows one theme item at a time and is refilled through RefreshData whenever the table reuses it.
 * RefreshData sets the marks for the item's status and, for an unlocked background without a
 * thumbnail, starts LoadThumbnail. CheckDownload runs there and on each update, because the cell
 * polls the update manager for the bundle's progress. Clicks go to the handler that came with the
 * item.
 */
using static Solitaire.ThemeItem;

namespace Solitaire;

/// <summary>A background or an effect in the collection's grid, and the base of the other cells.</summary>
public partial class BagBaseCell : Component
{
    private const string kThumbnailAsset = "card_bg_s";

    private ClickHandler? m_onClickItem;
    private Routine? m_thumbnailLoad;
    /// <summary>
    /// The thumbnail request still under way for the item now shown, or null; RefreshData and
    /// OnDestroyed abort it.
    /// </summary>
    private ABRes.ResMgr.ResLoadRequest? m_oldRequest;

    public delegate void ClickHandler(int index, ItemType type, bool isBuy);

    public ThemeItem? themeItem { get; private set; }

    public int index { get; private set; }

    /// <summary>The bundle whose download the bar follows; null for an item that has none.</summary>
    protected virtual string? DownloadName => (themeItem as ThemeItemBackground)?.cardGameTheme.abName;

    public void RefreshData(ThemeItem item, int index, ClickHandler onClickItem)
    {
        // Released last, so that a download which the new item needs as well goes on.
        var oldRequest = m_oldRequest;
        // Stopped before the item changes, or the old routine could still put its picture on the
        // new item.
        m_thumbnailLoad?.Stop();
        (themeItem, this.index, m_onClickItem, m_oldRequest) = (item, index, onClickItem, null);
        GameObject.Name = $"Item{index}";

        bool isLocked = item.status == ItemStatus.Locked;
        m_goSelect.Active = item.status == ItemStatus.Selected;
        m_newTagObj.Active = item.status == ItemStatus.NewAvailable;
        m_lockObj.Active = m_bgImage.Enabled = isLocked;
        m_itemImage.GameObject.Active = !isLocked;
        m_itemImage.Sprite = isLocked ? null : item.itemThumbnailSprite;
        th_loading.Active = false;
        if (!isLocked && m_itemImage.Sprite == null
            && item is ThemeItemBackground { cardGameTheme.backgroundThumbnailABName: not "" } background)
        {
            m_thumbnailLoad = StartRoutine(LoadThumbnail(background.cardGameTheme));
        }
        CheckDownload();
        oldRequest?.Abort();
    }

    protected void Click(bool isBuy)
    {
        if (themeItem != null)
            m_onClickItem?.Invoke(index, themeItem.itemType, isBuy);
    }

    protected override void OnUpdate() => CheckDownload();

    protected override void OnDestroyed() => m_oldRequest?.Abort();

    private IEnumerable<Wait> LoadThumbnail(TableTheme table)
    {
        var request = m_oldRequest = ABRes.ResMgr.S.LoadAssetAsync(table.backgroundThumbnailABName, kThumbnailAsset);
        th_loading.Active = m_bgImage.Enabled = true;
        yield return request;

        th_loading.Active = m_bgImage.Enabled = false;
        // The sprite is kept on the theme as well as in this cell, which may show another item
        // later.
        if (request.asset is Sprite sprite)
            m_itemImage.Sprite = table.thumbnail = sprite;
        (m_thumbnailLoad, m_oldRequest) = (null, null);
    }

    private void CheckDownload()
    {
        // Locked items count as having no download. Otherwise a progress of 0.4 shows the bar,
        // while 1 or no request hides it.
        var download = DownloadName is { } name && !m_lockObj.Active ? ABRes.UpdateMgr.S.GetRequest(name) : null;
        bool isLoading = download is { progress: < 1 };
        progressBar.Value = download?.progress ?? 0;
        progressBar.GameObject.Active = isLoading;
        // Gives way to the thumbnail's spinner, so the two never turn together, and serves
        // backgrounds only; other items get just the bar.
        bg_loading.Active = isLoading && !th_loading.Active && themeItem is ThemeItemBackground;
    }
}
