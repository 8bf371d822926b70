using System.Text.Json.Nodes;

namespace Solitaire;

public static partial class KrCloud
{
    /// <summary>What every cloud reply holds. One that could not be parsed has the error code -1.</summary>
    public class Response(JsonNode? reply)
    {
        public int errorCode { get; } = reply is null ? -1 : JsonHelper.GetInt(reply, "errcode", 0);

        public string? error { get; } = JsonHelper.GetString(reply, "err", null);

        public virtual bool IsSucceed() => errorCode == 0 && string.IsNullOrEmpty(error);
    }

    /// <summary>The reply to an authorisation.</summary>
    public sealed class AuthData(JsonNode? reply) : Response(reply)
    {
        public string? userId { get; } = JsonHelper.GetString(reply, "userid", null);

        public string? token { get; } = JsonHelper.GetString(reply, "token", null);

        public override bool IsSucceed() => base.IsSucceed() && !string.IsNullOrEmpty(userId) && !string.IsNullOrEmpty(token);
    }

    /// <summary>The reply to a pull or a push.</summary>
    public sealed class CloudData(JsonNode? reply) : Response(reply)
    {
        private JsonNode? m_json;

        public string? data { get; } = JsonHelper.GetString(reply, "data", null);

        public JsonNode? Json => m_json ??= JsonHelper.ToObject(data);

        public bool IsEmpty() => NativeJson.IsBlank(data);
    }
}
