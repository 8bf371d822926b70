namespace Solitaire;

/// <summary>Keeps its object clear of the banner for as long as one shows.</summary>
public sealed class FixBanner(FixBanner.BannerPosition bannerPosition = FixBanner.BannerPosition.Bottom) : Component
{
    private float m_shift;

    public enum BannerPosition
    {
        Top = 0,
        Bottom = 1,
    }

    /// <summary>An object of full height is shortened. Any other moves up for a bottom banner, and ignores a top one.</summary>
    public void Fix() => ShiftBy(ADMgr.S.bannerRoom);

    public void Reset() => ShiftBy(0);

    protected override void OnStart() => Fix();

    protected override void OnLateUpdate() => Fix();

    private void ShiftBy(float height)
    {
        float change = height - m_shift;
        if (change == 0)
            return;

        m_shift = height;
        bool isBottom = bannerPosition == BannerPosition.Bottom;
        if (GameObject is { AnchorMin.Y: 0, AnchorMax.Y: 1 })
        {
            GameObject.ExtraSize -= new Vector2(0, change);
            GameObject.AnchoredPosition += new Vector2(0, change * (isBottom ? 1 - GameObject.Pivot.Y : -GameObject.Pivot.Y));
        }
        else if (isBottom)
        {
            GameObject.AnchoredPosition += new Vector2(0, change);
        }
    }
}
