namespace Engine;

/// <summary>
/// Chainable adjustments for templates. Each answers what it was given, so that the result can be kept in a field.
/// </summary>
public static class Modifiers
{
    extension<T>(T node) where T : INode
    {
        public T Configure(Action<T> change)
        {
            change(node);
            return node;
        }

        public T Named(string name) => node.Change(o => o.Name = name);

        public T With(Component component) => node.Change(o => o.Add(component));

        public T Holding(params INode?[] children) => node.Change(o =>
        {
            foreach (var child in children)
                child?.GameObject.SetParent(o);
        });

        public T Hidden() => node.Change(o => o.Active = false);

        public T Sized(float size) => node.Sized(size, size);

        public T Sized(float width, float height) => node.Wide(width).High(height);

        public T Wide(float width) => node.Change(o =>
        {
            o.Width = width;
            o.Get<IFitsContent>()?.FitsWidth = false;
        });

        public T High(float height) => node.Change(o =>
        {
            o.Height = height;
            o.Get<IFitsContent>()?.FitsHeight = false;
        });

        public T Scaled(float scale) => node.Change(o => o.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Change(o => o.Rotation = degrees);

        /// <summary>Pins a point of the object to the same point of its parent, outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.Floating().Change(o =>
        {
            o.AnchorMin = o.AnchorMax = o.Pivot = anchor;
            o.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Offsets the object from its parent's centre, outside any layout.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>One offset from the centre for portrait and another for landscape.</summary>
        public T At((float X, float Y) portrait, (float X, float Y) landscape) => node.ByOrientation((self, isPortrait) =>
        {
            var (x, y) = isPortrait ? portrait : landscape;
            self.At(x, y);
        });

        public T PivotedAt(Vector2 pivot) => node.Change(o => o.Pivot = pivot);

        /// <summary>Covers the parent, less a margin, outside any layout.</summary>
        public T Fill(Edges margin = default) => node.Floating().Change(o =>
        {
            (o.AnchorMin, o.AnchorMax, o.Pivot, o.ExtraSize) = (Vector2.Zero, Vector2.One, Anchor.Center, -margin.Total);
            o.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        });

        /// <summary>A strip across the parent at its top, centre or bottom.</summary>
        public T Docked(Vector2 edge, float height, float y = 0) => node.At(edge, 0, y).High(height).Change(o =>
            (o.AnchorMin, o.AnchorMax, o.ExtraSize) = (edge with { X = 0 }, edge with { X = 1 }, new Vector2(0, height)));

        public T Floating() => node.Change(o => o.LayoutHints = o.LayoutHints with { Floats = true });

        /// <summary>Takes a share of the room that is left along its row or column.</summary>
        public T Grow(float share = 1) => node.Change(o => o.LayoutHints = o.LayoutHints with { Grow = share });

        /// <summary>As wide as its column, or as high as its row, when that has a size.</summary>
        public T Stretched() => node.Change(o => o.LayoutHints = o.LayoutHints with { Stretches = true });

        /// <summary>Keeps a text or a group as wide as its content, where a column would stretch it.</summary>
        public T Snug() => node.Change(o => o.LayoutHints = o.LayoutHints with { Stretches = false });

        /// <summary>Puts a rounded box behind the object's children.</summary>
        public T Backed(Color color, float radius = Kit.kTileRadius) => node.With(new Box { Color = color, Radius = radius });

        public T Bordered(float width, Color color) =>
            node.Change(o => (o.Require<Box>().BorderWidth, o.Require<Box>().BorderColor) = (width, color));

        public T Colored(Color color) => node.Change(o => o.Require<Graphic>().Color = color);

        public T Padded(Edges padding) => node.Change(o => o.Require<LayoutGroup>().Padding = padding);

        /// <summary>Where a text's lines or a group's children gather; one of the <see cref="Anchor"/> points.</summary>
        public T Aligned(Vector2 alignment) => node.Change(o =>
        {
            o.Get<Text>()?.Alignment = alignment;
            o.Get<LayoutGroup>()?.Alignment = alignment;
        });

        /// <summary>Makes a text shrink where it would wrap.</summary>
        public T OneLine() => node.Change(o => o.Require<Text>().Wraps = false);

        /// <summary>Gives a text words that are no term, such as a number.</summary>
        public T Saying(string value) => node.Change(o => o.Require<Text>().Value = value);

        public T Outlined(float width, Color color) =>
            node.Change(o => (o.Require<Text>().OutlineWidth, o.Require<Text>().OutlineColor) = (width, color));

        public T Sorted(SortingLayer layer, int order = 0) => node.With(new Canvas { Layer = layer, Order = order });

        /// <summary>
        /// Runs <paramref name="arrange"/>, with whether the screen is portrait, when shown and after each resize.
        /// </summary>
        public T ByOrientation(Action<T, bool> arrange) =>
            node.With(new OrientationRule(isPortrait => arrange(node, isPortrait)));

        /// <summary>One width for portrait and another for landscape.</summary>
        public T Wide(float portrait, float landscape) =>
            node.ByOrientation((self, isPortrait) => self.Wide(isPortrait ? portrait : landscape));

        public T High(float portrait, float landscape) =>
            node.ByOrientation((self, isPortrait) => self.High(isPortrait ? portrait : landscape));

        /// <summary>Makes anything clickable.</summary>
        public Button AsButton(string name, Action? onClick = null)
        {
            var button = node.GameObject.Named(name).Add<Button>();
            button.Clicked += onClick;
            return button;
        }

        /// <summary>Makes a mask or a sheet clickable without its reacting like a button.</summary>
        public Button AsSurface(string name, Action onClick) => node.AsButton(name, onClick).Configure(b => b.Reacts = false);

        private T Change(Action<GameObject> change)
        {
            change(node.GameObject);
            return node;
        }
    }
}
