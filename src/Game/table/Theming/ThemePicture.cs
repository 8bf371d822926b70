/*
 * Shows a sprite named by the subclass, taken from the bundle of whatever theme the subclass
 * reports. The first sprite is loaded synchronously in OnStart; later theme messages go through
 * Reload, which drops any load in progress and starts an asynchronous one.
 */
namespace Solitaire;

/// <summary>A picture from the bundle of a table theme, loaded again whenever the theme may have changed.</summary>
public abstract class ThemePicture(string assetName, float delaySeconds) : Image
{
    private Routine? m_load;
    private ABRes.ResMgr.ResLoadRequest? m_request;

    /// <summary>
    /// Read afresh for every load and, in LoadAsync, only after the delay, so it should report the
    /// current theme and not a remembered one.
    /// </summary>
    protected abstract CardGame.Theme theme { get; }

    public void recvChangeTheme(int key, object?[] param) => Reload();

    public void Reload()
    {
        StopLoading();
        m_load = StartRoutine(LoadAsync());
    }

    public void StopLoading()
    {
        m_load?.Stop();
        m_request?.Abort();
        (m_load, m_request) = (null, null);
    }

    protected override void OnCreated() => this.Listen(DatasChangedMessage.RefreshTheme, recvChangeTheme);

    // The first frame already shows the table.
    protected override void OnStart() => Sprite = ABRes.ResMgr.S.LoadAsset<Sprite>(theme.abName, assetName);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopLoading();
    }

    private IEnumerable<Wait> LoadAsync()
    {
        if (delaySeconds > 0)
            yield return Wait.RealSeconds(delaySeconds);
        var request = m_request = ABRes.ResMgr.S.LoadAssetAsync(theme.abName, assetName);
        yield return request;
        // A load that yields no sprite leaves the old picture in place.
        Sprite = request.asset as Sprite ?? Sprite;
    }
}
