using System.Text.Json;

namespace Solitaire.Host;

/// <summary>What the host remembers between runs.</summary>
internal sealed class HostState
{
    public string InstallId { get; set; } = "";

    public DateOnly LastOpenDay { get; set; }

    public int OpenDays { get; set; }

    /// <summary>The days in a row, up to <see cref="LastOpenDay"/>, on which the game was opened.</summary>
    public int OpenStreak { get; set; }

    public bool ConsentRefused { get; set; }

    /// <summary>The account that is logged in; empty when none is.</summary>
    public string Account { get; set; } = "";

    /// <summary>The products bought that remove ads. Every other product is used up when it is granted.</summary>
    public List<string> OwnedProducts { get; set; } = [];

    /// <summary>A product that was paid for and that the game has not been told of yet.</summary>
    public string UndeliveredProduct { get; set; } = "";

    /// <summary>The Unix time of the last payment, by which the game knows a receipt that comes twice.</summary>
    public long LastPaymentMs { get; set; }

    public List<ScheduledNotification> Notifications { get; set; } = [];

    public static HostState? Parse(byte[] json)
    {
        var state = JsonSerializer.Deserialize(json, HostStateJson.Default.HostState);

        // The serializer checks members for null, but not the items of a list.
        state?.OwnedProducts.RemoveAll(string.IsNullOrEmpty);
        state?.Notifications.RemoveAll(notification => notification is null);
        return state;
    }
}
