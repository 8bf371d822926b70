namespace Solitaire;

/// <summary>A banner request, kept so that a paused banner can be shown again as it was.</summary>
public readonly record struct NzBannerData(int tracker, bool top, bool visible, string? token);
