/*
 * Wraps the native login and turns its JSON answer into a Token. Login subscribes to
 * MqHostMessenger.eventPlatformLogin and starts the native call; OnLoginEvent takes the answer,
 * unsubscribes and raises eventLogin. The remaining methods pass straight to KrFacebook_Android.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>The bridge to the account login and its event log.</summary>
public static class KrFacebook
{
    /// <summary>A login token, read from the JSON that the native side gives.</summary>
    public readonly struct Token
    {
        /// <summary>
        /// Both keys must be present or both properties stay null, so a failed login still yields a
        /// Token, which isValid rejects. Listeners of eventLogin need that check before they use
        /// it.
        /// </summary>
        public Token(string? json)
        {
            if (NativeJson.Parse(json) is JsonObject data && data.ContainsKey("userID") && data.ContainsKey("tokenString"))
            {
                userId = JsonHelper.GetString(data, "userID", null);
                token = JsonHelper.GetString(data, "tokenString", null);
            }
        }

        public string? userId { get; }

        public string? token { get; }

        [MemberNotNullWhen(true, nameof(userId), nameof(token))]
        public bool isValid() => !string.IsNullOrEmpty(userId) && !string.IsNullOrEmpty(token);
    }

    public delegate void LoginCallback(Token loginToken);

    public static event LoginCallback? eventLogin;

    static KrFacebook() => StaticState.ResetOnStop(typeof(KrFacebook));

    public static bool ISFacebookSupported() => KrFacebook_Android.ISFacebookSupported();

    public static bool IsLogin() => KrFacebook_Android.IsLogin();

    public static string GetToken() => KrFacebook_Android.GetToken();

    public static void LogEvent(string eventId, string paramsJson) => KrFacebook_Android.LogEvent(eventId, paramsJson);

    public static void Login() => Login("""["public_profile"]""");

    public static void Login(string permissions)
    {
        // Removing before adding keeps a single subscription when Login is called again before an
        // answer came; otherwise one answer would raise eventLogin twice.
        MqHostMessenger.eventPlatformLogin -= OnLoginEvent;
        MqHostMessenger.eventPlatformLogin += OnLoginEvent;
        NzJni.IsPausedByApp = true;
        KrFacebook_Android.Login(permissions);
    }

    private static void OnLoginEvent(string json)
    {
        // Unsubscribing comes first, so that a listener which calls Login again from eventLogin
        // keeps its new subscription.
        MqHostMessenger.eventPlatformLogin -= OnLoginEvent;
        eventLogin?.Invoke(new Token(json));
    }
}
