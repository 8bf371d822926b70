namespace Engine;

/// <summary>Keeps the pointer from whatever lies behind its object.</summary>
public sealed class PointerBlocker : Component, IPointerHandler;
