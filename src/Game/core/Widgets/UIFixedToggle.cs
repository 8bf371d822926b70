namespace Solitaire;

/// <summary>A toggle whose whole group, the tab bar it lies in, drops its listeners as soon as one of them is disabled.</summary>
public sealed class UIFixedToggle : Toggle
{
    private static readonly List<UIFixedToggle> s_currentToggles = [];

    private TabBar? Group => GameObject.GetInParents<TabBar>();

    public static void AddToggle(UIFixedToggle toggle) => s_currentToggles.Add(toggle);

    /// <summary>Silences the toggle's group. Toggles outside any group count as one.</summary>
    public static void RemoveToggle(UIFixedToggle toggle)
    {
        foreach (var member in s_currentToggles.FindAll(other => other.Group == toggle.Group))
        {
            member.ForgetListeners();
            s_currentToggles.Remove(member);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddToggle(this);
    }

    protected override void OnDisabled()
    {
        RemoveToggle(this);
        base.OnDisabled();
    }
}
