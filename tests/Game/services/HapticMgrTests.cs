/*
 * Serves as the haptics device itself and records the intensity of each pulse that HapticMgr
 * plays.
 */
namespace Solitaire.Tests;

public sealed class HapticMgrTests : ProfileTest, IHaptics
{
    private readonly List<float> m_intensities = [];

    bool IHaptics.HasAmplitudeControl => true;

    void IHaptics.Play(float intensity, float sharpness, float seconds) => m_intensities.Add(intensity);

    public override void Dispose()
    {
        Device.Haptics = null;
        base.Dispose();
    }

    [Fact]
    public void PatternsPlayOnlyDuringPlayAndWhileTheOptionIsOn()
    {
        (Device.Haptics, Answers["hasPermission"]) = (this, true);
        // Play is not active yet, so this tap must leave no pulse.
        HapticMgr.S.Occurre(HapticType.Tap);
        HapticMgr.S.Active(true);
        HapticMgr.S.Occurre(HapticType.Succeed);
        HapticMgr.S.Occurre(HapticType.Error);
        RunSeconds(0.2f);
        Assert.Equal([0.12f, 0.31f, 0.12f], m_intensities);

        m_intensities.Clear();
        HapticMgr.S.optionEnable = false;
        // The option must already be stored, as a crash leaves no chance to save it on the way
        // out.
        Restart(crash: true);
        HapticMgr.S.Active(true);
        HapticMgr.S.Occurre(HapticType.Tap);
        // Turning the option on gives a pulse of its own, the only one recorded.
        HapticMgr.S.optionEnable = true;
        Assert.Equal([0.1f], m_intensities);
    }
}
