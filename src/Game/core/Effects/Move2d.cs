namespace Solitaire;

/// <summary>Moves an element evenly to a local position, then removes itself.</summary>
public sealed class Move2d : Component
{
    private Vector2 m_unitsPerSecond;
    private float m_elapsed;

    public Vector2 to { get; set; }

    public float duration { get; set; }

    /// <summary>Ends the move at its target.</summary>
    public void Stop()
    {
        GameObject.LocalPosition = to;
        Remove();
    }

    protected override void OnStart() => m_unitsPerSecond = (to - GameObject.LocalPosition) / duration;

    protected override void OnUpdate()
    {
        m_elapsed += Time.Delta;
        if (m_elapsed > duration || Utils.Approximately(m_elapsed, duration))
            Stop();
        else
            GameObject.LocalPosition += m_unitsPerSecond * Time.Delta;
    }
}
