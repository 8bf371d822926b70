namespace Engine;

/// <summary>A rounded rectangle: filled, or outlined on its inside when it has a stroke; soft-edged when it has a blur.</summary>
public readonly record struct BoxShape(float Radius, float Stroke = 0, float Blur = 0);
