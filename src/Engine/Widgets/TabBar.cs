namespace Engine;

/// <summary>Toggles of which exactly one is on.</summary>
public sealed class TabBar : Component
{
    public TabBar(IReadOnlyList<Toggle> tabs)
    {
        Tabs = tabs;
        Selected = 0;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.CanTurnOff = false;
            tab.Changed += _ =>
            {
                Selected = index;
                Changed?.Invoke(index);
            };
        }
    }

    /// <summary>Raised when the player picks another tab, not when code does.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Tabs.Index())
                tab.IsOn = index == value;
        }
    }
}
