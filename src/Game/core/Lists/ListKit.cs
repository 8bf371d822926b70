namespace Solitaire;

/// <summary>Scrolling lists for templates. Give each a height; in a column it is as wide as that.</summary>
public static class ListKit
{
    extension(Kit)
    {
        public static UITableView Table<T>(T owner) where T : UITableViewDelegate, UITableViewDataSource =>
            EmptyScroll("Table").Add(new UITableView { Delegate = owner, Datasource = owner });

        /// <summary>A vertical grid that shows items of the first template until it is told otherwise.</summary>
        public static UGridListView GridList(float spacing, params Func<GameObject>[] itemTemplates) =>
            EmptyScroll("Grid").Add(new UGridListView(itemTemplates) { spacing = new Vector2(spacing) });
    }

    private static GameObject EmptyScroll(string name) => Kit.Scroll(Kit.Group("content")).Named(name).GameObject;
}
