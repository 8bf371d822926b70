using System.Globalization;

namespace Solitaire.Host;

/// <summary>The rewarded video: a tip under a countdown. It ends by itself with a yes; closing it early is a no.</summary>
internal sealed partial class VideoSheet : Sheet
{
    private const float kSeconds = 3;
    private const float kRayDegreesPerSecond = 12;

    private float m_elapsed;

    protected override void OnStart() => ShowProgress();

    protected override void OnUpdate()
    {
        m_elapsed += Time.RealDelta;
        if (m_elapsed >= kSeconds)
            Accept();
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        m_countdown.Value = MathF.Ceiling(kSeconds - m_elapsed).ToString(CultureInfo.InvariantCulture);
        m_ring.Sector = m_elapsed / kSeconds;
        m_rays.Rotation = -m_elapsed * kRayDegreesPerSecond;
    }
}
