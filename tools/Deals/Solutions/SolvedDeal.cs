namespace Solitaire.Deals;

/// <summary>A deal with the proof that it can be won.</summary>
/// <param name="Steps">The step count in the deal file.</param>
public sealed record SolvedDeal(byte[] Cards, Solution Solution, int Steps);
