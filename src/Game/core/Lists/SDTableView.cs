namespace Solitaire.CardGame;

/// <summary>The table view under the card-game layer's name. It takes the same cells, delegates and data sources.</summary>
public sealed class SDTableView : UITableView;
