namespace Solitaire.CardGame;

/// <summary>The loader of the deal files.</summary>
public sealed class ResMgr : LocalResMgr<ResMgr>;
