namespace Engine.Rendering;

/// <summary>Where an active object lies on the screen, with all that it inherits from its ancestors.</summary>
/// <param name="Matrix">From the object's space to window pixels, y downwards.</param>
/// <param name="Clip">In window pixels.</param>
internal readonly record struct Placement(GameObject Node, Rect Rect, Matrix3x2 Matrix, Rect Clip, Color Tint, bool TakesPointer);
