/*
 * Builds the menu's share button and decides whether it shows. RefreshIcon runs at start and
 * again, through S, when UIFBMessengerInviteDialog has marked the day's share as used.
 */
namespace Solitaire;

/// <summary>The menu's share button, offered once a day to a player who has won a few games.</summary>
public sealed class ButtonFBMessenger : Component
{
    /// <summary>
    /// The comparison is strict, so five wins still hide the button and the sixth shows it.
    /// </summary>
    private const int kWinsWithoutButton = 5;

    public static ButtonFBMessenger? S { get; private set; }

    public static ButtonFBMessenger Template() => Kit.Part<ButtonFBMessenger>(b => EntryButton.Template(
        "Share", Color.Hex(0x14919B), Kit.Picture("paper_plane", 84), () => UIFBMessengerInviteDialog.Show(b, bResult: false)))
        .Named("Share");

    public void RefreshIcon() => GameObject.Active = DataMgr.S.s3Config.GetShareIsOpen()
        && !DataMgr.S.gameInfo.isSharedToday && DataMgr.S.player.totalWinCount > kWinsWithoutButton;

    protected override void OnCreated() => S = this;

    protected override void OnStart() => RefreshIcon();

    protected override void OnDestroyed()
    {
        // A newer button may already have taken S, and must not be cleared by the old one.
        if (S == this)
            S = null;
    }
}
