namespace Solitaire;

/// <summary>The loader of the game's data tables.</summary>
public sealed class ResMgr : LocalResMgr<ResMgr>;
