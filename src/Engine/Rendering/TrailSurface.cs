using Engine.Rendering;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A screen-sized render target that keeps its previous frames: its object's children leave trails as they move.
/// </summary>
public sealed class TrailSurface : Graphic
{
    private readonly SceneWalk m_walk = new(isForDrawing: true);
    private readonly Painter m_undrawn = new();
    private SKSurface? m_surface;
    private SKImage? m_image;
    private int m_version;

    public void Clear()
    {
        m_undrawn.Items.Clear();
        m_image?.Dispose();
        m_surface?.Dispose();
        (m_image, m_surface) = (null, null);
        m_version++;
    }

    protected internal override void OnLateUpdate()
    {
        int before = m_undrawn.Items.Count;
        m_undrawn.Paint(m_walk.ChildrenOf(GameObject));
        if (m_undrawn.Items.Count != before)
            m_version++;
    }

    protected internal override void OnResized() => Clear();

    protected override void OnDisabled() => Clear();

    protected internal override void Paint(Painter painter)
    {
        if (m_surface != null || m_undrawn.Items.Count > 0)
            painter.DrawTrail(this, m_version);
    }

    internal SKImage Image()
    {
        if (m_image != null && m_undrawn.Items.Count == 0)
            return m_image;
        // With its last snapshot gone the surface is drawn on in place, not copied first.
        m_image?.Dispose();
        m_surface ??= SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var target = Blitter.TargetOf(m_surface.Canvas))
        {
            foreach (var item in m_undrawn.Items)
                ItemDrawer.Draw(m_surface.Canvas, target, item);
        }
        m_undrawn.Items.Clear();
        return m_image = m_surface.Snapshot();
    }
}
