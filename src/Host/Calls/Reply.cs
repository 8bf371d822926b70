using System.Text.Json.Nodes;

namespace Solitaire.Host;

/// <summary>Sends the game its messages, which arrive in a later frame and in the order sent.</summary>
internal static class Reply
{
    private const string kReceiver = "HostMessenger";

    public static void Send(string message, string payload = "") => Native.Send(kReceiver, message, payload);

    public static void Send(string message, JsonObject payload) => Send(message, payload.ToJsonString());

    /// <summary>
    /// A pause and its resume, for a request that needs no sheet here. The game expects both around whatever takes the screen
    /// on a phone. Replies go after the resume, so that a handler can start the next such request.
    /// </summary>
    public static void PauseAndResume() => Native.Interrupt().Dispose();
}
