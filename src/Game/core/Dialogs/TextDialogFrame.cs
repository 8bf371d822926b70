/*
 * Stretches the bubble's height between nothing and full with three clips on one player, and calls
 * the matching callback when a clip ends. Creation starts the opening at once, and Switch chains a
 * collapse into another opening, so the appear callback follows both.
 */
namespace Solitaire;

/// <summary>The bubble of a <see cref="TextDialog"/>: opens when it is made, and reports the end of each movement.</summary>
public sealed class TextDialogFrame : Component
{
    /// <summary>
    /// Full width and no height.
    /// </summary>
    private static readonly Vector2 s_flat = Vector2.UnitX;
    private static readonly Clip s_open = new Clip("Open", 0.2f).Stretch("", (0, s_flat), (0.2f, Vector2.One, Ease.OutBack));
    private static readonly Clip s_collapse = new Clip("Switch", 0.12f).Stretch("", (0, Vector2.One), (0.12f, s_flat));
    private static readonly Clip s_close = new Clip("Close", 0.18f).Stretch("", (0, Vector2.One), (0.18f, s_flat, Ease.InBack));

    private readonly ClipPlayer m_animator = new();

    public Action? frameEventAppearFinished { get; set; }

    public Action? frameEventCollapseFinished { get; set; }

    public Action? frameEventDisappearFinished { get; set; }

    /// <summary>Collapses, then opens again.</summary>
    public void Switch() => m_animator.Play(s_collapse, () =>
    {
        // Reported before the opening starts, so that the new text is in place when the bubble
        // grows again.
        frameEventCollapseFinished?.Invoke();
        Open();
    });

    /// <summary>
    /// A repeated call while the closing clip is current does nothing; playing it again would start
    /// from full height.
    /// </summary>
    public void Close()
    {
        if (m_animator.Current != s_close)
            m_animator.Play(s_close, () => frameEventDisappearFinished?.Invoke());
    }

    protected override void OnCreated()
    {
        GameObject.Add(m_animator);
        Open();
    }

    private void Open() => m_animator.Play(s_open, () => frameEventAppearFinished?.Invoke());
}
