namespace Engine;

/// <summary>Cuts off, for the eye and for the pointer, whatever of its object's children lies outside its rectangle.</summary>
public sealed class Mask : Component;
