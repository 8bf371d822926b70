namespace Engine;

/// <summary>
/// Lifts its object's tree out of the drawing order to a layer and order of its own. Among equals the later is on top.
/// </summary>
public sealed class Canvas : Component
{
    public SortingLayer Layer { get; set; }

    public int Order { get; set; }
}
