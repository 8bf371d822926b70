/*
 * Bakes one SVG into a bundle entry for PictureCache, and draws pictures for itself and for
 * Exporter. Bake reads the source twice: as XML for the data attributes on the root, and through
 * SKSvg for the picture. The attributes then decide whether the picture is serialised or drawn
 * into a bitmap and encoded. Faults in the SVG are reported as a ContentException with the asset's
 * origin.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Solitaire.Pack;

/// <summary>
/// Turns an SVG into a vector picture or, when its root has <c>data-raster="SCALE"</c>, into a bitmap.
/// <c>data-slice="left top right bottom"</c> gives the nine-slice borders.
/// </summary>
internal static class SvgBaker
{
    /// <summary>Raise it with any change to what baking produces, so that cached pictures are baked again.</summary>
    private const int kRevision = 1;

    private static readonly SKJpegEncoderOptions s_jpeg =
        new(quality: 92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    /// <summary>
    /// PictureCache hashes this together with the SVG, so another version of either library also
    /// causes a new bake.
    /// </summary>
    public static string Version { get; } =
        $"{kRevision} {typeof(SKSvg).Assembly.FullName} {typeof(SKPicture).Assembly.FullName}";

    public static BundleEntry Bake(AssetSource source)
    {
        var root = ParseRoot(source);
        using var svg = new SKSvg();
        var picture = svg.Load(new MemoryStream(source.Data));
        if (picture == null || picture.CullRect.IsEmpty)
            throw new ContentException(source.Origin, "needs a width and a height");

        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var slice = Numbers(source, root, "data-slice", count: 4) is { } borders ? new Vector4(borders) : Vector4.Zero;
        // A missing attribute gives null, which doesn't match the pattern, so the picture stays a
        // vector. Numbers lets 0 through, hence the check below.
        if (Numbers(source, root, "data-raster", count: 1) is [float scale])
        {
            byte[] image = scale > 0
                ? Rasterise(picture, size * scale)
                : throw new ContentException(source.Origin, "data-raster must be above 0");
            // Size stays in the SVG's own units: 100 by 50 at scale 2 gives a bitmap of 200 by 100
            // but a Size of 100 by 50.
            return new BundleEntry(source.Name, AssetKind.Image, image) { Size = size, Slice = slice };
        }

        using var data = picture.Serialize();
        return new BundleEntry(source.Name, AssetKind.Picture, data.ToArray()) { Size = size, Slice = slice };
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap Draw(SKPicture picture, Vector2 pixels)
    {
        // Rounded up to whole pixels, after which each axis is scaled to fill them: a width of
        // 10.2 gives 11 pixels and a scale of 11 / 10.2 for a picture 10.2 wide.
        var bitmap = new SKBitmap((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / picture.CullRect.Width, bitmap.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static byte[] Rasterise(SKPicture picture, Vector2 pixels)
    {
        using var bitmap = Draw(picture, pixels);
        using var pixmap = bitmap.PeekPixels();
        // JPEG has no alpha channel, so it is used only when every pixel is opaque.
        using var data = pixmap.ComputeIsOpaque()
            ? pixmap.Encode(s_jpeg)
            : pixmap.Encode(SKPngEncoderOptions.Default);
        return data?.ToArray() ?? throw new InvalidOperationException($"A bitmap of {pixels} pixels could not be encoded.");
    }

    private static XElement ParseRoot(AssetSource source)
    {
        try
        {
            return XElement.Load(new MemoryStream(source.Data));
        }
        catch (XmlException problem)
        {
            throw new ContentException(source.Origin, problem.Message);
        }
    }

    /// <summary>
    /// Returns null if the attribute is absent, but throws if it is present and malformed.
    /// </summary>
    private static float[]? Numbers(AssetSource source, XElement root, string attribute, int count)
    {
        if (root.Attribute(attribute)?.Value is not { } text)
            return null;

        // A word that is no number becomes -1, so the test for negatives rejects it too: "8 x 8 8"
        // gives 8, -1, 8, 8. The invariant culture reads "1.5" alike on every machine.
        float[] numbers =
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : -1),
        ];
        if (numbers.Length != count || numbers.Any(number => number < 0))
            throw new ContentException(source.Origin, $"{attribute} takes {count} number(s), none negative");
        return numbers;
    }
}
