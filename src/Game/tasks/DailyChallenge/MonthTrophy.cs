namespace Solitaire;

/// <summary>The best trophy that a month of daily challenges has earned.</summary>
public enum MonthTrophy
{
    None,
    Bronze,
    Silver,
    Gold,
}
