using System.Globalization;

namespace Solitaire.Brindle;

/// <summary>The publish-and-subscribe bus. Keys of all enums share one integer space; listeners are called at once.</summary>
public sealed partial class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private static readonly object?[] s_EmptyParam = [];

    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = [];

    public bool cacheFlag { get; set; }

    /// <summary>False, with a warning, when the listener already has that key.</summary>
    public bool Register<T>(T key, OnEvent fun) where T : IConvertible
    {
        int id = IdOf(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            m_AllListenerMap[id] = listeners = new ListenerWrap();
        if (listeners.Add(fun))
            return true;

        EngineLog.Warning("Already Register Same Event:" + key);
        return false;
    }

    public void UnRegister<T>(T key, OnEvent fun) where T : IConvertible =>
        m_AllListenerMap.GetValueOrDefault(IdOf(key))?.Remove(fun);

    public bool Send<T>(T key) where T : IConvertible => Send(key, s_EmptyParam);

    /// <summary>False when the key has never had a listener.</summary>
    public bool Send<T>(T key, params object?[] param) where T : IConvertible
    {
        int id = IdOf(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            return false;

        listeners.Fire(id, param);
        return true;
    }

    public void OnCacheReset() => m_AllListenerMap.Clear();

    private static int IdOf<T>(T key) where T : IConvertible => key.ToInt32(CultureInfo.InvariantCulture);
}
