namespace Solitaire;

/// <summary>The root component of a row of a <see cref="UITableView"/>, which stretches it over that row.</summary>
public class UITableViewCell : Component
{
    /// <summary>The row shown; -1 while the cell is recycled.</summary>
    public int index { get; internal set; } = -1;

    /// <summary>The kind of cell, for tables that have several.</summary>
    public string identifier { get; set; } = "";
}
