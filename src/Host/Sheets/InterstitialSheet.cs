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
            Kit.Scene(400, Rays(), Kit.Picture(tip.Picture, 220)),
            Kit.Label(tip.Term, 42).Named("Tip"),
            Kit.PrimaryButton("OK", s.Accept)),
    ]);
}
