namespace Solitaire;

/// <summary>Hands messages to its handlers by falling priority, first in first out among equals.</summary>
public sealed class PQueue
{
    private readonly List<PQMessage> m_queue = [];

    public delegate void OnPQMessage(PQueue queue, ref PQMessage message);

    public event OnPQMessage? eventMessage;

    public int id { get; init; }

    public string name { get; init; } = "";

    public void EnQueue(PQMessage message) =>
        m_queue.Insert(m_queue.FindLastIndex(queued => queued.priority >= message.priority) + 1, message);

    /// <summary>Raises the first message; true when there was one and it is marked as handled afterwards.</summary>
    public bool DeQueue()
    {
        if (m_queue.Count == 0)
            return false;

        var message = m_queue[0];
        m_queue.RemoveAt(0);
        eventMessage?.Invoke(this, ref message);
        return message.handled;
    }

    public void Clear() => m_queue.Clear();
}
