namespace Solitaire.Host;

/// <summary>An entry of the more-games list. <paramref name="Icon"/> names a file in the data folder's icons folder.</summary>
public sealed record MoreGame(string Name, string StoreUrl, string Icon, string Package, string Tracker, string Creative);
