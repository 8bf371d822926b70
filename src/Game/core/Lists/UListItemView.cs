namespace Solitaire.Brindle;

/// <summary>A list item that is as large as its rectangle.</summary>
public sealed class UListItemView : IUListItemView;
