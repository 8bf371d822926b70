namespace Engine;

/// <summary>Within its object both clicks of a double click count, even when the second meets something new.</summary>
public sealed class QuickClickArea : Component;
