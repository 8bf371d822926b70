namespace Solitaire;

/// <summary>The templates that several screens build into themselves.</summary>
public enum UIComponentName
{
    StarChest = 0,
    MoreGameCell = 1,
}
