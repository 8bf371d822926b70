namespace Solitaire;

/// <summary>The kinds of row that the settings are made of. Each is named after its term.</summary>
public static class SettingRows
{
    public const float kHeight = 96;
    public const float kSpacing = 10;

    public static Text Caption(string term) => Kit.Label(term, 34).Named("Caption").Aligned(Anchor.Left).Grow().Stretched();

    public static StackLayout Row(string icon, Text caption, params INode?[] controls) =>
        Kit.Row(18, [Kit.Emblem(icon), caption, .. controls]).High(kHeight).Padded(new Edges(18, 4, 14, 4)).Backed(Palette.Inset);

    /// <summary>Leads to another page.</summary>
    public static Button Link(string term, string icon, Action onClick) => Row(icon, Caption(term)).AsButton(term, onClick);

    /// <summary>Shows a value and leads to the page that changes it.</summary>
    public static Button Value(string name, string icon, Text caption, out Text value, Action onClick) => Row(icon, caption,
            value = Kit.Note("").Named("Value").Aligned(Anchor.Right).Sized(360, 48)
                .Configure(text => (text.Wraps, text.ReadsTags) = (false, false)),
            Kit.Icon("chevron-right", 32, Palette.InkSoft))
        .AsButton(name, onClick);

    public static StackLayout Choice(string term, string icon, TabBar choices) =>
        Row(icon, Caption(term), choices.Sized(500, 80).Colored(Palette.Paper)).Named(term);
}
