namespace Engine;

/// <summary>What an object asks of the layout group that it is in.</summary>
/// <param name="Floats">The group leaves it alone.</param>
/// <param name="Grow">Its share of the room that is left along the group's axis.</param>
/// <param name="Stretches">Whether it fills the group crosswise. By default only texts and groups in a column do.</param>
public readonly record struct LayoutHints(bool Floats = false, float Grow = 0, bool? Stretches = null);
