/*
 * Answers the login calls from two values, the account in the settings and the one remembered in
 * the state. Accepts lets other services check a user ID and token against them.
 */
using System.Text.Json.Nodes;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>The login to the one account that the settings name.</summary>
internal sealed class AccountService(HostContext host) : IHostService
{
    // Good for this run only, and never written anywhere.
    private readonly string m_token = Guid.NewGuid().ToString("N");

    private string Account => host.Settings.Account;

    /// <summary>
    /// Naming another account in the settings ends the login, as the remembered one no longer
    /// matches.
    /// </summary>
    private bool IsLoggedIn => Account != "" && host.State.Account == Account;

    public void Register(CallTable calls)
    {
        calls.Add(kAccount, "ISFacebookSupported", () => Account != "");
        calls.Add(kAccount, "isLogin", () => IsLoggedIn);
        calls.Add(kAccount, "getToken", Token);
        calls.Add(kAccount, "login", LogIn);
    }

    public bool Accepts(string userId, string token) => IsLoggedIn && userId == Account && token == m_token;

    private string Token() => IsLoggedIn ? new JsonObject { ["userID"] = Account, ["tokenString"] = m_token }.ToJsonString() : "";

    private void LogIn()
    {
        // Must come before Token is called below, which gives the ID and token only when logged
        // in.
        host.State.Account = Account;
        host.SaveState();
        Reply.PauseAndResume();
        Reply.Send("onFBLogin", Token());
    }
}
