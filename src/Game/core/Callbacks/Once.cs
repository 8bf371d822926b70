namespace Solitaire;

/// <summary>For a callback that several paths may reach but that must not run twice.</summary>
public static class Once
{
    public static Action Only(Action? action) => () =>
    {
        var first = action;
        action = null;
        first?.Invoke();
    };
}
