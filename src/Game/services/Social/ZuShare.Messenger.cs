/*
 * Links the game's share event to the system share: Share2Messenger subscribes to KrHostShare and
 * sends text and link without an image, and OnOSShareDidFinished passes the result on.
 */
namespace Solitaire;

partial class ZuShare
{
    public delegate void OnMessengerShare(bool succeed);

    public static event OnMessengerShare? eventMessengerShare;

    static ZuShare() => StaticState.ResetOnStop(typeof(ZuShare));

    public static void Share2Messenger(Rect sourceRect)
    {
        KrHostShare.eventShareResult -= OnOSShareDidFinished;
        KrHostShare.eventShareResult += OnOSShareDidFinished;
        KrHostShare.ShareViaOS(Loc.Get("ShareMessageContent"), HostSystem.GetShareUrl(), "", sourceRect);
    }

    private static void OnOSShareDidFinished(bool succeed)
    {
        // Each share listens for one result, so shares started elsewhere through KrHostShare do
        // not raise this event.
        KrHostShare.eventShareResult -= OnOSShareDidFinished;
        eventMessengerShare?.Invoke(succeed);
    }
}
