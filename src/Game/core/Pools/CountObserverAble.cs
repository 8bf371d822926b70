namespace Solitaire.Brindle;

/// <summary>A pool that tells how many objects it holds.</summary>
public interface CountObserverAble
{
    int currentCount { get; }
}
