namespace Engine;

/// <summary>The parts that templates are made of. This file has the containers; sizes are canvas units.</summary>
public static partial class Kit
{
    public const float kPanelWidth = 900;
    public const float kPanelRadius = 32;
    public const float kPanelPadding = 48;
    public const float kContentWidth = kPanelWidth - 2 * kPanelPadding;
    public const float kTileRadius = 24;
    public const float kGap = 32;

    /// <summary>A top-level object that covers the screen.</summary>
    public static GameObject Screen(string name, SortingLayer layer, int order, params INode?[] children) =>
        Group(name, children).With(new CanvasScaler()).Sorted(layer, order);

    /// <summary>A plain object without size or layout; its children place themselves.</summary>
    public static GameObject Group(string name, params INode?[] children) => new GameObject(name).Holding(children);

    /// <summary>A group that covers its parent.</summary>
    public static GameObject Layer(string name, params INode?[] children) => Group(name, children).Fill();

    /// <summary>The root of a template: covers its parent, is named after <typeparamref name="T"/> and carries one.</summary>
    public static GameObject Root<T>(Func<T, INode?[]> children) where T : Component, new()
    {
        var root = Layer(typeof(T).Name);
        return root.Holding(children(root.Add<T>()));
    }

    /// <summary>Gives a part of a template a component whose fields <paramref name="build"/> fills.</summary>
    public static T Part<T>(Func<T, INode> build) where T : Component, new()
    {
        var component = new T();
        return build(component).GameObject.Named(typeof(T).Name).Add(component);
    }

    public static StackLayout Column(float spacing, params INode?[] children) =>
        Group("Column", children).Add(new StackLayout { Axis = Axis.Vertical, Spacing = spacing });

    public static StackLayout Row(float spacing, params INode?[] children) =>
        Group("Row", children).Add(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing });

    /// <summary>A column in portrait and a row in landscape.</summary>
    public static StackLayout Flow(float spacing, params INode?[] children) =>
        Column(spacing, children).Named("Flow")
            .ByOrientation((flow, isPortrait) => flow.Axis = isPortrait ? Axis.Vertical : Axis.Horizontal);

    public static GridLayout Grid(int columns, Vector2 cellSize, float spacing, params INode?[] children) =>
        Group("Grid", children).Add(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(spacing) });

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static GameObject Spacer() => Group("Spacer").Grow();

    public static GameObject Gap(float size) => Group("Gap").Sized(size);

    public static Box Divider() => Box(Palette.Line).Named("Divider").High(2).Stretched();

    /// <summary>The paper of a dialog: a column as high as its content, which shrinks rather than leave the screen.</summary>
    public static StackLayout Panel(params INode?[] children) =>
        Column(kGap, children).Named("Panel").Padded(kPanelPadding).Wide(kPanelWidth)
            .With(new Box { Color = Palette.Paper, Radius = kPanelRadius, Shadow = 16 })
            .With(new PointerBlocker())
            .With(new ShrinkToFit { Margin = 28 });

    /// <summary>A panel's illustration: a patch of felt across it, on which the children place themselves.</summary>
    public static GameObject Scene(float height, params INode?[] children) =>
        Group("Scene", children).Sized(kContentWidth, height).With(Felt());

    /// <summary>The ground of an illustration.</summary>
    public static Box Felt(float radius = kTileRadius) =>
        new() { Color = Palette.Felt.Lighter(0.05f), BottomColor = Palette.FeltDark, Radius = radius };

    /// <summary>Dims and blocks whatever is behind it.</summary>
    public static Box Dim() => Box(Palette.Mask).Named("Mask").Fill().With(new PointerBlocker());

    /// <summary>Give the view a size; the content's length is its own.</summary>
    public static ScrollView Scroll(INode content, Axis axis = Axis.Vertical) =>
        Group("Scroll", content).With(new Mask()).Stretched()
            .Add(new ScrollView(content.GameObject, axis) { Color = Palette.InkSoft.WithAlpha(0.35f) });
}
