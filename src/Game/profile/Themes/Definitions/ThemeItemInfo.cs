namespace Solitaire;

/// <summary>Which items of one kind are offered, in which order.</summary>
public class ThemeItemInfo
{
    /// <summary>Definition ids. The first is what a new player starts with.</summary>
    public required string[] orders { get; set; }
}
