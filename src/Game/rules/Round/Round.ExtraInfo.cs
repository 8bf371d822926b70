using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

partial class Round
{
    private JsonObject? m_userExtraInfo;

    private JsonObject userExtraInfo => m_userExtraInfo ??= JsonHelper.ToObject(m_state.m_userExtraData) as JsonObject ?? [];

    /// <summary>Attaches a text that is saved with the round and means nothing to it.</summary>
    public void SetUserExtraInfo(string key, string? value)
    {
        userExtraInfo[key] = value;
        m_state.m_userExtraData = userExtraInfo.ToJsonString();
    }

    public string? GetUserExtraInfo(string key) => userExtraInfo[key]?.ToString();
}
