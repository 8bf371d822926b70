namespace Solitaire;

/// <summary>The roots of the templates that <see cref="UIMgr"/> opens. Each covers the canvas and carries a new T.</summary>
public static class ScreenKit
{
    extension(Kit)
    {
        /// <summary>A dialog: its content, usually a panel, pops up over a mask that blocks everything behind.</summary>
        public static GameObject Dialog<T>(Func<T, INode> content) where T : Component, new() => Kit.Dialog<T>(d => [content(d)]);

        /// <summary>A dialog of several parts, which place themselves on the screen.</summary>
        public static GameObject Dialog<T>(Func<T, INode?[]> content) where T : Component, new() =>
            Masked(content, Palette.Mask).Sorted(SortingLayer.PopupLayer);

        /// <summary>A dialog without paper, for a prize or a game of chance: its mask all but hides the table.</summary>
        public static GameObject PrizeDialog<T>(Func<T, INode?[]> content) where T : Component, new() =>
            Masked(content, Palette.DeepMask).Sorted(SortingLayer.PopupLayer);

        /// <summary>A global control that looks like a dialog.</summary>
        public static GameObject GlobalDialog<T>(Func<T, INode> content) where T : Component, new() =>
            Masked<T>(d => [content(d)], Palette.Mask);

        /// <summary>A notification, or a dialog with its own mask and entrance: only stacked with the dialogs.</summary>
        public static GameObject Popup<T>(Func<T, INode?[]> content) where T : Component, new() =>
            Kit.Root(content).Sorted(SortingLayer.PopupLayer).With(new FixBanner());

        /// <summary>An effect above all dialogs.</summary>
        public static GameObject Effect<T>(Func<T, INode?[]> content) where T : Component, new() =>
            Kit.Root(content).Sorted(SortingLayer.EffectLayer);
    }

    private static GameObject Masked<T>(Func<T, INode?[]> children, Color mask) where T : Component, new()
    {
        var content = Kit.Layer("Content").With(new FixBanner());
        return Kit.Root<T>(screen => [Kit.Dim().Colored(mask), content.Holding(children(screen))]).With(new PopIn());
    }
}
