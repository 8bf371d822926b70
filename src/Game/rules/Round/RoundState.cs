using System.Text.Json;

namespace Solitaire.CardGame;

/// <summary>What is stored of a round. The names and the order of the fields are those of the saved text.</summary>
internal sealed record RoundState
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public GameMode m_gameMode;
    public List<byte> m_defaultDatas = [];
    public string m_tableSnapshot = "";
    public string m_userStepsSnapshot = "";
    public float m_timePassed;
    public int m_moves;

    /// <summary>The running score, which may be below 0.</summary>
    public int m_scores;
    public int m_autoHintNums;
    public int m_manualHintNums;
    public int m_error_moves;
    public int m_magicNums;
    public int m_undoNums;
    public bool m_isDie;

    /// <summary>Variant A: the cards drawn while drawing was the only move.</summary>
    public int m_noSolutionSteps;
    public bool m_isDirty;
    public Round.Status m_status;
    public string? m_userExtraData = "";
    public int m_magicAfterDeathNums;

    /// <returns>None when the text is not a saved round, or holds values that no round can have.</returns>
    public static RoundState? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<RoundState>(json, s_options) is { } state && state.IsSound() ? state : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, s_options);

    private bool IsSound() =>
        Enum.IsDefined(m_gameMode)
        && Enum.IsDefined(m_status)
        && Table.IsDeal(m_defaultDatas)
        && float.IsFinite(m_timePassed)
        && m_timePassed >= 0
        && m_moves >= 0;
}
