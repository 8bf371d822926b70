namespace Solitaire;

/// <summary>Gives a table its rows.</summary>
public interface UITableViewDataSource
{
    int NumberOfCells(UITableView tableView);

    /// <summary>A dequeued or new cell, filled for the row; null leaves the row out.</summary>
    UITableViewCell? CellForIndex(UITableView tableView, int index);
}
