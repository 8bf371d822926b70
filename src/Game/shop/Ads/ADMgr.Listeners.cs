/*
 * Holds the callbacks that wait for an ad's outcome or for a change in what is loaded. Outcome
 * listeners are keyed by placement; TakeNewest removes the one it returns, and older ones wait for
 * a later outcome or their removal. Fill listeners are keyed by a running id and hear every change
 * until they are removed.
 */
namespace Solitaire;

// An ad's outcome goes, once, to the listener that was added last, whatever its placement.
partial class ADMgr
{
    private readonly OrderedDictionary<int, OnRewardVideoCallback> m_allRewardVideoListeners = [];
    private readonly OrderedDictionary<int, OnInterstitialDidCloseCallback> m_allInterstitialListeners = [];
    private readonly OrderedDictionary<int, OnAdFillChangedCallback> m_allAdFillListeners = [];
    private int m_currentAdFillListenerID;

    public delegate void OnRewardVideoCallback(bool result, AdType adType);

    public delegate void OnInterstitialDidCloseCallback();

    public delegate void OnAdFillChangedCallback(AdType adType);

    public void AddRewardVideoListener(int nADID, OnRewardVideoCallback listener)
    {
        // Add throws on a key that is present, and removing it first also moves a repeated
        // placement to the end, where it counts as the newest.
        RemoveRewardVideoListener(nADID);
        m_allRewardVideoListeners.Add(nADID, listener);
    }

    public void RemoveRewardVideoListener(int nADID) => m_allRewardVideoListeners.Remove(nADID);

    public void AddIntersititialListener(int nADID, OnInterstitialDidCloseCallback listener)
    {
        RemoveIntersititialListener(nADID);
        m_allInterstitialListeners.Add(nADID, listener);
    }

    public void RemoveIntersititialListener(int nADID) => m_allInterstitialListeners.Remove(nADID);

    /// <summary>Answers the id to remove it by, which is never 0.</summary>
    public int AddAdFillChangedListener(OnAdFillChangedCallback listener)
    {
        m_allAdFillListeners.Add(++m_currentAdFillListenerID, listener);
        return m_currentAdFillListenerID;
    }

    public void RemoveAdFillChangedListener(int id) => m_allAdFillListeners.Remove(id);

    /// <summary>
    /// Taken out before the caller invokes it, so a listener that adds another for the same
    /// placement does not lose it.
    /// </summary>
    private static T? TakeNewest<T>(OrderedDictionary<int, T> listeners) where T : Delegate =>
        listeners.Count > 0 && listeners.Remove(listeners.Keys.Last(), out var newest) ? newest : null;

    // A listener may add or remove others.
    private void NotifyFillChanged(AdType type)
    {
        // The ids are copied because changing the dictionary while it is enumerated throws. One
        // removed on the way is skipped by the lookup; one added waits for the next change.
        foreach (int id in m_allAdFillListeners.Keys.ToArray())
            m_allAdFillListeners.GetValueOrDefault(id)?.Invoke(type);
    }
}
