namespace Engine;

/// <summary>
/// A key-frame animation with events, played by a <see cref="ClipPlayer"/>. A track names an object anywhere under the
/// player's own ("" is that object itself). A clip holds no playing state, so any number of players can share it.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    private readonly List<(string Target, Func<GameObject, Action<float>> Bind)> m_tracks = [];
    private readonly List<(float Seconds, string Name)> m_events = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<(float Seconds, string Name)> Events => m_events;

    /// <summary>Keys the anchored position.</summary>
    public Clip Move(string part, params ClipKey<Vector2>[] keys) =>
        Keyed(part, keys, Vector2.Lerp, (target, value) => target.AnchoredPosition = value);

    public Clip Scale(string part, params ClipKey<float>[] keys) =>
        Value(part, (target, value) => target.Scale = new(value), keys);

    public Clip Stretch(string part, params ClipKey<Vector2>[] keys) =>
        Keyed(part, keys, Vector2.Lerp, (target, value) => target.Scale = value);

    public Clip Rotate(string part, params ClipKey<float>[] keys) =>
        Value(part, (target, value) => target.Rotation = value, keys);

    public Clip RotateY(string part, params ClipKey<float>[] keys) =>
        Value(part, (target, value) => target.RotationY = value, keys);

    public Clip Fade(string part, params ClipKey<float>[] keys) =>
        Value(part, (target, value) => target.Alpha = value, keys);

    /// <summary>Keys any number.</summary>
    public Clip Value(string part, Action<GameObject, float> apply, params ClipKey<float>[] keys) =>
        Keyed(part, keys, float.Lerp, apply);

    /// <summary>Adds a computed track: as play begins, <paramref name="bind"/> makes its pose function of time.</summary>
    public Clip Drive(string part, Func<GameObject, Action<float>> bind)
    {
        m_tracks.Add((part, bind));
        return this;
    }

    public Clip Event(float atSeconds, string eventName)
    {
        atSeconds = Math.Min(atSeconds, seconds);
        m_events.Insert(m_events.FindLastIndex(entry => entry.Seconds <= atSeconds) + 1, (atSeconds, eventName));
        return this;
    }

    internal Action<float>[] Bind(GameObject root) =>
    [
        .. m_tracks.Select(track => track.Bind(track.Target == "" ? root : root.FindDescendant(track.Target)
            ?? throw new InvalidOperationException($"The clip {name} animates {track.Target}, which {root.Path} lacks."))),
    ];

    private Clip Keyed<T>(string part, ClipKey<T>[] keys, Func<T, T, float, T> blend, Action<GameObject, T> apply) =>
        Drive(part, target => time => apply(target, Sample(keys, blend, time)));

    private static T Sample<T>(ClipKey<T>[] keys, Func<T, T, float, T> blend, float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Seconds <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Seconds) / (to.Seconds - from.Seconds)));
    }
}
