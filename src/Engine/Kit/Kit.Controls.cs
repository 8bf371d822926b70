namespace Engine;

// A control is named after its term until it is given another name.
public static partial class Kit
{
    public const float kButtonWidth = 480;
    public const float kButtonHeight = 108;

    private const float kButtonLip = 6;
    private const float kButtonTextSize = 40;

    public static Button PrimaryButton(string term, Action? onClick = null, string? icon = null) =>
        TextButton(term, Palette.Main, Color.White, onClick, icon);

    public static Button SecondaryButton(string term, Action? onClick = null, string? icon = null) =>
        TextButton(term, Palette.Inset, Palette.Ink, onClick, icon);

    /// <summary>For an action that plays a video first.</summary>
    public static Button VideoButton(string term, Action? onClick = null) =>
        TextButton(term, Palette.Video, Color.White, onClick, "play-btn-fill");

    public static Button TextButton(string term, Color color, Color ink, Action? onClick = null, string? icon = null) =>
        ColorButton(term, color, onClick, icon == null ? null : Icon(icon, 48, ink), ButtonLabel(term, ink));

    /// <summary>A raised button with any content, side by side.</summary>
    public static Button ColorButton(string name, Color color, Action? onClick, params INode?[] content) =>
        Row(16, content).Sized(kButtonWidth, kButtonHeight).Padded(new Edges(24, 8, 24, 8 + kButtonLip))
            .With(new Box { Color = color.Lighter(0.06f), BottomColor = color.Darker(0.1f), Radius = 28, Lip = kButtonLip })
            .AsButton(name, onClick);

    public static Text ButtonLabel(string term, Color? ink = null) =>
        Label(term, kButtonTextSize, ink ?? Color.White).Stretched();

    /// <summary>Two equally wide buttons across a panel; the main action is always on the right.</summary>
    public static StackLayout ButtonPair(Button other, Button main) => Row(24, other.Grow(), main.Grow()).Named("Buttons");

    /// <summary>A quiet way out below the main action.</summary>
    public static Button LinkButton(string term, Action? onClick = null, Color? ink = null) =>
        Row(0, Label(term, kBodySize, ink ?? Palette.InkSoft).Stretched()).Sized(kButtonWidth, 96).AsButton(term, onClick);

    /// <summary>An icon on a disc; the area that takes the click is a little larger.</summary>
    public static Button IconButton(string name, string icon, Action? onClick = null, Color? color = null, Color? ink = null) =>
        Group(name, Disc(color ?? Palette.Inset, 76), Icon(icon, 36, ink ?? Palette.InkSoft)).Sized(96).AsButton(name, onClick);

    /// <summary>The cross in a panel's top right corner.</summary>
    public static Button CloseButton(Action? onClick = null) =>
        IconButton("Close", "x-lg", onClick).At(Anchor.TopRight, -28, -34);

    /// <summary>The cross of a screen that has no paper.</summary>
    public static Button LightCloseButton(Action onClick) =>
        IconButton("Close", "x-lg", onClick, Color.White.WithAlpha(0.18f), Color.White);

    public static Toggle Switch(string name, Action<bool>? onChanged = null)
    {
        const float kTravel = 24;
        var track = Box(Palette.Line, Engine.Box.kRound).Sized(116, 68);
        var knob = Disc(Color.White, 56).Configure(disc => disc.Shadow = 2);
        var toggle = Group(name, track, knob).Sized(124, 96).Add<Toggle>();
        toggle.Changed += onChanged;
        toggle.Show = on =>
        {
            track.Color = Color.Lerp(Palette.Line.Darker(0.12f), Palette.Main, on);
            knob.GameObject.AnchoredPosition = new Vector2(float.Lerp(-kTravel, kTravel, on), 0);
        };
        return toggle;
    }

    /// <summary>A strip of equally wide tabs, each showing a term and named after it.</summary>
    public static TabBar Tabs(string[] terms, Action<int>? onChanged = null) =>
        Tabs([.. terms.Select(term => Row(0, Label(term, 34).Stretched()).Named(term))], onChanged);

    /// <summary>Tabs with any content; their texts and icons turn white when chosen.</summary>
    public static TabBar Tabs(StackLayout[] contents, Action<int>? onChanged = null)
    {
        Toggle[] tabs = [.. contents.Select(Tab)];
        var bar = Row(4, tabs).Named("Tabs").High(96).Padded(6).Backed(Palette.Inset, kTileRadius)
            .GameObject.Add(new TabBar(tabs));
        bar.Changed += onChanged;
        return bar;
    }

    public static Slider Slider(string name, float width) =>
        Group(name).Sized(width, 56).Add(new Slider { Color = Palette.Main, TrackColor = Palette.Line });

    public static InputField Field(string name, string placeholderTerm = "")
    {
        var label = Label("", 42).Named("Value").Configure(text => (text.Wraps, text.ReadsTags) = (false, false));
        var placeholder = Note(placeholderTerm).Named("Placeholder");
        var caret = Box(Palette.Main).Named("Caret").Sized(3, 48);
        return Row(2, label, caret, placeholder).Named(name).High(kButtonHeight).Padded(new Edges(28, 0))
            .With(new Box { Color = Color.White, Radius = kTileRadius, BorderWidth = 3, BorderColor = Palette.Main })
            .GameObject.Add(new InputField(label, placeholder, caret));
    }

    private static Toggle Tab(StackLayout content)
    {
        Graphic[] inked = [.. content.GameObject.GetInChildren<Graphic>().Where(g => g is Text or { GameObject.Name: "Icon" })];
        var face = content.Padded(new Edges(10, 2)).Grow().Stretched().GameObject.Add(new Box { Radius = kTileRadius - 6 });
        var toggle = content.GameObject.Add<Toggle>();
        toggle.Show = on =>
        {
            face.Color = Palette.Felt.WithAlpha(on);
            foreach (var graphic in inked)
                graphic.Color = on > 0.5f ? Color.White : Palette.InkSoft;
        };
        return toggle;
    }
}
