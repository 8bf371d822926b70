/*
 * Keeps the element that sorts first in slot 1 of an array-backed binary tree. Insert appends at
 * the end and moves the element up; Pop moves the last element to the top and sinks it. Both go
 * through Place, which keeps each element's heapIndex in step with its slot. A score must not
 * change while its element is in the heap, as nothing reorders it by itself.
 */
namespace Solitaire.Brindle;

/// <summary>A priority queue whose elements are told their place. Equal scores keep no order.</summary>
public sealed class BinaryHeap<T>(int minSize, eBinaryHeapSortMode sortMode) where T : class, IBinaryHeapElement
{
    private const int kClearedSlots = 10;
    private const int kMinGrowthSlots = 4;
    private const float kGrowthFactor = 1.6f;
    private const int kMaxSlots = 1 << 30;

    // Slot 0 is unused, so that the children of i are 2i and 2i + 1.
    private T[] m_Array = new T[Math.Max(1, minSize)];
    /// <summary>
    /// Also the element count, since the elements fill slots 1 to this index without gaps.
    /// </summary>
    private int m_LastChildIndex;

    public void Insert(T element)
    {
        if (element == null)
            throw new ArgumentException("BinaryHeap Not Support Insert Null Object");

        if (m_LastChildIndex + 1 == m_Array.Length)
            ResizeArray(-1);
        m_Array[++m_LastChildIndex] = element;
        PercolateUp(m_LastChildIndex);
    }

    public T? Top() => m_LastChildIndex > 0 ? m_Array[1] : null;

    public T? Pop()
    {
        if (Top() is not { } top)
            return null;

        m_Array[1] = m_Array[m_LastChildIndex];
        // Empties the vacated slot so that the array does not keep the popped element alive. With
        // a single element this clears slot 1 itself.
        Array.Clear(m_Array, m_LastChildIndex--, 1);
        if (m_LastChildIndex > 0)
            PercolateDown(1);
        return top;
    }

    public void Clear()
    {
        m_Array = new T[kClearedSlots];
        m_LastChildIndex = 0;
    }

    /// <summary>A negative size grows the heap by its own rule.</summary>
    public void ResizeArray(int newSize)
    {
        // Growth is by 1.6 but at least 4 slots: 128 becomes 205, and 1 becomes 5, where the
        // factor alone would give 2.
        if (newSize < 0)
            newSize = Math.Max(m_Array.Length + kMinGrowthSlots, (int)MathF.Round(m_Array.Length * kGrowthFactor));
        if (newSize > kMaxSlots)
            throw new InvalidOperationException("A binary heap cannot grow beyond 2^30 slots.");

        // A size too small for the present elements is raised, so shrinking drops none.
        Array.Resize(ref m_Array, Math.Max(newSize, m_LastChildIndex + 1));
    }

    public void PercolateUp(int index)
    {
        var element = m_Array[index];
        // Parents slide down into the gap and the element is written once at the end. An equal
        // score stops the climb.
        for (; index > 1 && Precedes(element, m_Array[index / 2]); index /= 2)
            Place(m_Array[index / 2], index);
        Place(element, index);
    }

    public void PercolateDown(int index)
    {
        var element = m_Array[index];
        while (index * 2 <= m_LastChildIndex)
        {
            int child = index * 2;
            // Picks the child that sorts first, so that it may stand above its sibling. The test
            // against the last index covers a node with one child.
            if (child < m_LastChildIndex && Precedes(m_Array[child + 1], m_Array[child]))
                child++;
            if (!Precedes(m_Array[child], element))
                break;

            Place(m_Array[child], index);
            index = child;
        }

        Place(element, index);
    }

    private bool Precedes(T a, T b) =>
        sortMode == eBinaryHeapSortMode.kMin ? a.sortScore < b.sortScore : a.sortScore > b.sortScore;

    private void Place(T element, int index)
    {
        m_Array[index] = element;
        element.heapIndex = index;
    }
}
