using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Solitaire;

/// <summary>The analytics model: events and common properties are sent at once, user properties in scheduled batches.</summary>
public sealed partial class TAData : DataMgr.GameData
{
    private const string kFirstLoginKey = "TA_isFirstLogin";

    /// <summary>Seconds between uploads of the user properties; the last one repeats.</summary>
    private static readonly int[] kTargetUpdateTime = [1, 120, 180, 300];

    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private int m_targetUpdateIndex;
    private int m_timer;

    /// <summary>A property of either kind, for code that mirrors one value into several.</summary>
    public interface IProperty<T>
    {
        T? Value { get; set; }
    }

    public User Users { get; } = new();

    public Common Commons { get; } = new();

    /// <summary>Kept out of the backup, so the first login after a restore describes the restored profile afresh.</summary>
    public bool isFirstLogin
    {
        get => PlayerPrefsMgr.GetInt(kFirstLoginKey, 1) == 1;
        set
        {
            PlayerPrefsMgr.SetInt(kFirstLoginKey, value ? 1 : 0, false);
            PlayerPrefsMgr.Save(true);
        }
    }

    private static string CountryCode => KrSta.GetCountryCode().ToUpperInvariant();

    public override void OnUpdateTime()
    {
        if (++m_timer < kTargetUpdateTime[m_targetUpdateIndex])
            return;
        m_timer = 0;
        Users.Upload();
        m_targetUpdateIndex = Math.Min(m_targetUpdateIndex + 1, kTargetUpdateTime.Length - 1);
    }

    public override void OnNewDay() => m_targetUpdateIndex = 0;

    private static string ToJson(object? value) => JsonSerializer.Serialize(value, s_json);

    private static string FormatTime(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
