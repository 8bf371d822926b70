namespace Solitaire.Brindle;

/// <summary>Whether a heap has its smallest or its largest score on top.</summary>
public enum eBinaryHeapSortMode
{
    kMin = 0,
    kMax = 1,
}
