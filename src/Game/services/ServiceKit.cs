namespace Solitaire;

/// <summary>What the templates of the services' dialogs share.</summary>
internal static class ServiceKit
{
    /// <summary>A picture on a patch of felt, as wide as a panel's content.</summary>
    public static GameObject Scene(string picture, INode? caption = null) =>
        Kit.Group("Scene", Celebration.Twinkles(700, 300, perSecond: 3), Kit.Picture(picture).At(Anchor.Top, 0, -10), caption)
            .Sized(Kit.kPanelWidth - 2 * Kit.kPanelPadding, caption == null ? 320 : 400)
            .With(new Box { Color = Palette.Felt.Lighter(0.08f), BottomColor = Palette.FeltDark, Radius = Kit.kTileRadius });
}
