/*
 * Captures the renderer's frame, or takes a bitmap from the caller, and writes it to a path,
 * replacing a file already there.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Solitaire.Playtest;

/// <summary>Writes the present frame as a PNG.</summary>
internal static class Screenshot
{
    /// <summary>
    /// One fixed filter and a low compression level favour speed over file size.
    /// </summary>
    private static readonly SKPngEncoderOptions s_quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public static void Save(string path)
    {
        using var bitmap = Renderer.Capture();
        Save(bitmap, path);
    }

    /// <summary>
    /// Creates missing folders. The bitmap stays the caller's to dispose.
    /// </summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        using var pixels = bitmap.PeekPixels();
        // Only file errors become a command's failure; other exceptions pass through unchanged.
        try
        {
            new FileInfo(path).Directory?.Create();
            using var file = File.Create(path);
            pixels.Encode(file, s_quick);
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            throw new CommandException($"Cannot write {path}: {e.Message}");
        }
    }
}
