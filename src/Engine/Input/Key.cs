namespace Engine;

/// <summary>The keys that do something other than type a character.</summary>
public enum Key
{
    Back,
    Backspace,
    Enter,
}
