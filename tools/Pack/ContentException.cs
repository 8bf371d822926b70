namespace Solitaire.Pack;

/// <summary>A fault in the content, worded so that the build shows it as an error of <paramref name="origin"/>.</summary>
internal sealed class ContentException(string origin, string reason) : Exception($"{origin}: error: {reason}");
