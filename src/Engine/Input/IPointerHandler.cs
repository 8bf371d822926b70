namespace Engine;

/// <summary>Hears of presses and clicks on its object, and on descendants that have no handler of their own.</summary>
public interface IPointerHandler : IPointerTarget
{
    /// <summary>The pointer is no longer on the object, or a drag has begun.</summary>
    void OnPointerExit() { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over, wherever the pointer is; also when an ancestor takes it over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released here without a drag.</summary>
    void OnClick(PointerEvent pointer) { }
}
