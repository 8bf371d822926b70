/*
 * Reads and prints window sizes. The limits are checked by Parse alone, so a size made with the
 * constructor may lie outside them.
 */
using System.Globalization;

namespace Solitaire.Launch;

/// <summary>A size as it is written on a command line: <c>1280x720</c>.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int kMinSide = 200;
    public const int kMaxSide = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && ParseSide(width) is int w && ParseSide(height) is int h ? new(w, h) : null;

    public static string Complaint(string text) => $"\"{text}\" is not a size: write WxH, each from {kMinSide} to {kMaxSide}.";

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None takes digits only, so "+800" and " 800" are refused, as is 199 for being
    /// under the minimum.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= kMinSide and <= kMaxSide
            ? side
            : null;
}
