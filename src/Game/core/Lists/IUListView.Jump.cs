/*
 * Turns an index or a fraction into a scroll offset and tweens towards it, one jump at a time.
 */
namespace Solitaire.Brindle;

partial class IUListView
{
    private const float kJumpMargin = 0.001f;

    private Tween? m_jump;

    /// <summary>From 0 to 1 along the axis: left to right, or bottom to top.</summary>
    public float normalizedPosition
    {
        get => Upright(scrollRect.MaxOffset > 0 ? scrollRect.Offset / scrollRect.MaxOffset : 0);
        set => scrollRect.Offset = Upright(value) * scrollRect.MaxOffset;
    }

    /// <summary>
    /// Index 1 of 5 in a vertical list gives 1/4, flipped to 0.75 because offset 0 is the top
    /// there.
    /// </summary>
    public virtual void Jump2Index(int index, float aniTime, Action? callback = null) =>
        JumpTo(Upright((float)index / Math.Max(1, GetDataCount() - 1)), aniTime, callback);

    protected void JumpTo(float position, float seconds, Action? callback)
    {
        scrollRect.StopMoving();
        // Otherwise two tweens would both write the position.
        m_jump?.Kill();
        float target = Math.Clamp(position, kJumpMargin, 1 - kJumpMargin);
        m_jump = GameObject.TweenValue(normalizedPosition, target, seconds, value => normalizedPosition = value);
        m_jump.Then(() => callback?.Invoke());
    }

    private float Upright(float fraction) => IsVertical ? 1 - fraction : fraction;
}
