namespace Solitaire.Brindle;

/// <summary>What a <see cref="BinaryHeap{T}"/> orders.</summary>
public interface IBinaryHeapElement
{
    float sortScore { get; }

    int heapIndex { set; }
}
