namespace Solitaire.Host;

/// <summary>The banner: a strip with a tip along the top or the bottom of the window.</summary>
internal static class BannerStrip
{
    private const float kHeight = 100;

    public static GameObject Template(Tip tip, bool top) => Kit.Row(20,
            Kit.Picture(tip.Picture, 68),
            Kit.Label(tip.Term, 34, style: FontStyle.Regular).Named("Tip").High(kHeight - 12))
        .Named("Banner").Padded(new Edges(32, 0)).Wide(0).Backed(Palette.Paper, 0).With(new PointerBlocker())
        .Docked(top ? Anchor.Top : Anchor.Bottom, kHeight);
}
