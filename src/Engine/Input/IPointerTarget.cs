namespace Engine;

/// <summary>A component that makes its object's rectangle catch the pointer. Graphics alone never do.</summary>
public interface IPointerTarget;
