/*
 * Plays vibration patterns by HapticType and keeps the player's on/off option in the preferences.
 * A pattern plays only if play is active, the device supports it and the option is on; the
 * overload with intensity and duration skips these checks and goes straight to the device.
 */
namespace Solitaire;

/// <summary>Short vibrations during play, where the device can give them and the player wants them.</summary>
public sealed class HapticMgr : TSingleton<HapticMgr>
{
    private const string kOptionKey = "HapticEnable";
    private const string kVibratePermission = "android.permission.VIBRATE";
    private const float kSharpness = 1;
    private const float kPulseGapSeconds = 0.07f;

    private static readonly (float Intensity, float Seconds) s_switchedOnPulse = (0.1f, 0.2f);

    private static readonly Dictionary<HapticType, (float Intensity, float Seconds)[]> s_patterns = new()
    {
        [HapticType.Tap] = [(0.53f, 0.01f)],
        [HapticType.Collect] = [(0.46f, 0.02f)],
        [HapticType.Error] = [(0.12f, 0.06f), (0.31f, 0.06f), (0.12f, 0.06f)],
    };

    private bool m_isActive;
    private bool? m_isSupported;
    private bool m_optionEnable;

    public HapticMgr() => Reset();

    /// <summary>
    /// The answer is kept after the first read, so a permission granted later is not noticed by
    /// this instance.
    /// </summary>
    public bool isSupported =>
        m_isSupported ??= Device.Haptics is { HasAmplitudeControl: true } && KrPermissions.HasPermission(kVibratePermission);

    public bool optionEnable
    {
        get => m_optionEnable;
        set
        {
            // The direct overload gives a sample pulse even though the option is still off and
            // play may be inactive.
            if (value)
                Occurre(s_switchedOnPulse.Intensity, s_switchedOnPulse.Seconds);
            m_optionEnable = value;
            PlayerPrefsMgr.SetInt(kOptionKey, value ? 1 : 0, backup: true);
            PlayerPrefsMgr.Save(directly: true);
        }
    }

    /// <summary>Reads the stored option again.</summary>
    public void Reset() => m_optionEnable = PlayerPrefsMgr.GetInt(kOptionKey, 1) == 1;

    /// <summary>Patterns play only while the player is the one who moves the cards.</summary>
    public void Active(bool b) => m_isActive = b;

    public void Occurre(float intensity, float duration) => Device.Haptics?.Play(intensity, kSharpness, duration);

    public void Occurre(HapticType type)
    {
        if (!m_isActive || !isSupported || !m_optionEnable)
            return;

        // A type without a pattern, such as Succeed, gets an empty array and plays nothing.
        foreach (var (index, (intensity, seconds)) in s_patterns.GetValueOrDefault(type, []).Index())
        {
            if (index == 0)
                Occurre(intensity, seconds);
            else
                Timer.S.Post2Really(_ => Occurre(intensity, seconds), index * kPulseGapSeconds);
        }
    }
}
