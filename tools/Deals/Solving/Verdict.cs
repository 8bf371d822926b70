namespace Solitaire.Deals;

/// <summary>What the solver found out about a deal.</summary>
public enum Verdict
{
    Won,

    /// <summary>Every position that can be reached was looked at.</summary>
    Lost,

    /// <summary>The search ran out of positions it was allowed to look at.</summary>
    Undecided,
}
