namespace Solitaire;

/// <summary>The page that sold a product, as payment reports name it.</summary>
public enum ZuStaIapPageId
{
    None = 0,
    PromoteDialog = 1,
    Game = 2,
}
