/*
 * Recomputes the background's size at start and on each resize, from the size it first had, so
 * that repeated resizes do not compound.
 */
namespace Solitaire;

/// <summary>Enlarges a background, keeping its proportions, according to the size of the scene's canvas.</summary>
public sealed class ScaleBg : Component
{
    private Vector2? m_ownSize;

    protected override void OnStart() => OnResized();

    protected override void OnResized()
    {
        var canvasSize = Utils.GetCanvasSize();
        if (canvasSize == Vector2.Zero || GameObject.Rect.IsEmpty)
            return;

        var ownSize = m_ownSize ??= GameObject.Size;
        var ratio = canvasSize / ownSize;
        float smaller = MathF.Min(ratio.X, ratio.Y);
        bool fitsInside = smaller >= 1 || Utils.Approximately(smaller, 1);
        // An own size of 100 by 200 on a 200 by 300 canvas gives ratios 2 and 1.5, so it becomes
        // 200 by 400.
        GameObject.Size = fitsInside ? ownSize * MathF.Max(ratio.X, ratio.Y) : ownSize / smaller;
    }
}
