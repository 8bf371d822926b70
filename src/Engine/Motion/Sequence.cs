/*
 * Keeps its entries sorted by start time and plays them by seeking each one to its own local time.
 * Adding an entry extends the length of a pass, and Show then moves the entries between the moment
 * shown last and the new one, in either direction.
 */
namespace Engine;

/// <summary>Tweens and calls on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> m_entries = [];
    private float m_length;
    private float m_lastAppendedAt;
    private float m_shown;

    internal Sequence(GameObject owner) : base(owner) { }

    private protected override float PassSeconds => m_length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(m_lastAppendedAt = m_length, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(m_lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.PlayWithin(this);
        // Goes behind entries with the same start, so those run in the order they were added.
        m_entries.Insert(m_entries.FindLastIndex(entry => entry.Start <= atSeconds) + 1, (atSeconds, tween));
        m_length = Math.Max(m_length, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        // A tween joined after this starts together with the wait, not after it.
        m_lastAppendedAt = m_length;
        m_length += seconds;
        return this;
    }

    /// <summary>Calls back after everything added so far.</summary>
    public Sequence Call(Action callback) => Append(new Sequence(Owner).Then(callback));

    public Sequence CallAt(float atSeconds, Action callback) => Insert(atSeconds, new Sequence(Owner).Then(callback));

    private protected override void RewindPass()
    {
        m_shown = 0;
        foreach (var entry in m_entries)
            entry.Tween.Rewind();
    }

    private protected override void Show(float secondsIntoPass)
    {
        // The ease bends the time of the whole pass, on top of the entries' own eases.
        float now = ChosenEase is { } ease && m_length > 0 ? ease.At(secondsIntoPass / m_length) * m_length : secondsIntoPass;
        float before = m_shown;
        m_shown = now;
        // Covers the whole step, so a short entry that begins and ends between two frames is still
        // played.
        float earliest = Math.Min(before, now), latest = Math.Max(before, now) + kToleranceSeconds;
        for (int i = 0; i < m_entries.Count; i++)
        {
            // Going backwards the order is reversed, so the earlier of two entries on one property
            // writes last.
            var (start, tween) = m_entries[now >= before ? i : m_entries.Count - 1 - i];
            if (start <= latest && start + tween.TotalSeconds >= earliest)
                tween.Seek(now - start);
        }
    }
}
