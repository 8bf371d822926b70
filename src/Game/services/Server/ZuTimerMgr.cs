/*
 * Holds the running timers and advances them once per update.
 */
namespace Solitaire;

/// <summary>Advances its timers on scaled time, newest first.</summary>
public sealed class ZuTimerMgr : ZuService<ZuTimerMgr>
{
    private readonly List<ZuTimer> timers = [];

    public void AddTimer(ZuTimer timer) => timers.Add(timer);

    public void RemoveTimer(ZuTimer timer) => timers.Remove(timer);

    protected override void OnUpdate()
    {
        // A callback may remove timers during the pass, so the index is clamped: at i = 2, an
        // emptied list gives Min(2, 0) - 1 = -1 and the loop ends.
        for (int i = timers.Count - 1; i >= 0; i = Math.Min(i, timers.Count) - 1)
            timers[i].Advance(Time.Delta);
    }
}
