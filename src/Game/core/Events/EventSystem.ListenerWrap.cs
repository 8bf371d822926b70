namespace Solitaire.Brindle;

partial class EventSystem
{
    /// <summary>The listeners of one key, which may come and go while they are being called.</summary>
    private sealed class ListenerWrap
    {
        // A listener removed during a walk leaves a gap, so that the walk keeps its place.
        private readonly List<OnEvent?> m_EventList = [];
        private int m_walks;

        public bool Add(OnEvent listener)
        {
            if (m_EventList.Contains(listener))
                return false;

            m_EventList.Add(listener);
            return true;
        }

        public void Remove(OnEvent listener)
        {
            int index = m_EventList.IndexOf(listener);
            if (index >= 0)
                m_EventList[index] = null;
            CloseGaps();
        }

        public void Fire(int key, object?[] param)
        {
            m_walks++;
            try
            {
                for (int i = 0; i < m_EventList.Count; i++)
                {
                    bool wasLast = i == m_EventList.Count - 1;
                    m_EventList[i]?.Invoke(key, param);

                    // Otherwise a listener that leaves and joins again would be called for ever.
                    if (wasLast && m_EventList[i] == null)
                        break;
                }
            }
            finally
            {
                m_walks--;
                CloseGaps();
            }
        }

        private void CloseGaps()
        {
            if (m_walks == 0)
                m_EventList.RemoveAll(listener => listener == null);
        }
    }
}
