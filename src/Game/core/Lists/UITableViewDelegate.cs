namespace Solitaire;

/// <summary>Gives a table its row heights and hears of its scrolling.</summary>
public interface UITableViewDelegate
{
    float HeightForIndex(UITableView tableView, int index);

    void OnScrollChanged(Vector2 pos) { }
}
