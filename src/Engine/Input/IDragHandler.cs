namespace Engine;

/// <summary>Hears of drags that start on its object or a descendant. The deltas add up to the whole way from the press.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
