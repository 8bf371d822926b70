namespace Solitaire;

/// <summary>A round button of the status bar: an icon in a gold ring that fills as something progresses.</summary>
public sealed class StatusDial : Component
{
    private const float kSize = 96;
    private const float kFaceSize = 76;
    private const float kRingWidth = 7;
    private const float kFillSeconds = 0.2f;

    private Box m_ring = null!;

    /// <summary>The share of the ring that is filled, from 0 to 1, set at once.</summary>
    public float Share
    {
        get => m_ring.Sector;
        set => m_ring.Sector = value;
    }

    public Color RingColor
    {
        set => m_ring.BorderColor = value;
    }

    public static StatusDial Template(string name, INode icon, Action onClick) => Kit.Part<StatusDial>(dial => Kit.Group(name,
            Kit.Disc(Palette.Bar, kFaceSize),
            Kit.Ring(Color.White.WithAlpha(0.25f), kFaceSize, kRingWidth),
            dial.m_ring = Kit.Ring(Palette.Gold, kFaceSize, kRingWidth).Configure(ring => ring.Sector = 0),
            icon)
        .Sized(kSize).AsButton(name, onClick));

    /// <summary>Fills or empties the ring to <paramref name="share"/>, from wherever an earlier fill has brought it.</summary>
    public void FillTo(float share)
    {
        m_ring.GameObject.KillTweens();
        m_ring.GameObject.TweenValue(m_ring.Sector, share, kFillSeconds, value => m_ring.Sector = value);
    }
}
