namespace Solitaire.Host;

/// <summary>The interstitial and the cross-promotion: a card with a tip, which can be left at once.</summary>
internal sealed class InterstitialSheet : Sheet
{
    public static GameObject Template(Tip tip) => Kit.Root<InterstitialSheet>(s =>
    [
        Kit.Dim(),
        Kit.Panel(
            Kit.Title("HostTipTitle"),
            Kit.CloseButton(s.Decline),
            Showing(tip, Palette.Ink, 42, out _),
            Kit.PrimaryButton("OK", s.Accept)),
    ]);
}
