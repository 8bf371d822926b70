/*
 * Adds up frame time and calls its delegate when the interval is reached; a one-shot timer then
 * removes itself from ZuTimerMgr.
 */
namespace Solitaire;

/// <summary>An interval timer, advanced by <see cref="ZuTimerMgr"/>.</summary>
public sealed class ZuTimer(float interval, bool repeated, ZuTimer.OnTimeOut? timeoutDelegate)
{
    private float m_duration;

    public delegate void OnTimeOut(ZuTimer timer);

    public void Advance(float dt)
    {
        m_duration += dt;
        if (m_duration < interval)
            return;
        timeoutDelegate?.Invoke(this);
        // The surplus is kept, and one call fires at most once: with interval 1 and dt 2.5 it
        // fires, keeps 1.5, and fires again at the next call.
        if (repeated)
            m_duration -= interval;
        else
            Invalid();
    }

    public void Invalid()
    {
        timeoutDelegate = null;
        ZuTimerMgr.Current?.RemoveTimer(this);
    }
}
