/*
 * Walks the bundles that Packer returns and writes each entry that is not text as a PNG or WAV, in
 * a folder named after its bundle, drawing vector pictures through SvgBaker.
 */
using SkiaSharp;

namespace Solitaire.Pack;

/// <summary>Writes packed pictures and sounds as ordinary files, to be looked at and listened to.</summary>
internal static class Exporter
{
    public static void Export(ILookup<string, BundleEntry> bundles, string folder)
    {
        foreach (var bundle in bundles)
        {
            foreach (var entry in bundle.Where(entry => entry.Kind != AssetKind.Text))
            {
                // The folder is made here, so a bundle of nothing but text leaves none. A slash in
                // the key gives nested folders.
                string path = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, bundle.Key)).FullName, entry.Name);
                if (entry.Kind == AssetKind.Sound)
                    WriteWave(path + ".wav", entry.Data);
                else
                    WritePng(path + ".png", entry);
            }
        }
    }

    private static void WritePng(string path, BundleEntry entry)
    {
        // A picture's data is a serialised SKPicture that has to be drawn; an image's data is
        // already an encoded bitmap.
        using var picture = entry.Kind == AssetKind.Picture ? SKPicture.Deserialize(entry.Data) : null;
        using var bitmap = picture != null ? SvgBaker.Draw(picture, entry.Size) : SKBitmap.Decode(entry.Data);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static void WriteWave(string path, byte[] samples)
    {
        // The bytes of "WAVE" (4), the format chunk (8 + 16) and the data chunk's header (8). With
        // 1000 bytes of samples the size field holds 1036.
        const int kHeaderBytesAfterSize = 36;
        const int kFormatBytes = 16;
        const short kPcm = 1, kChannels = 1, kBytesPerSample = 2, kBitsPerSample = 16;

        // BinaryWriter is little-endian, as RIFF requires, and takes each field's width from the
        // constant's type: int four bytes, short two.
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(kHeaderBytesAfterSize + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(kFormatBytes);
        writer.Write(kPcm);
        writer.Write(kChannels);
        writer.Write(BundleFormat.kSampleRate);
        writer.Write(BundleFormat.kSampleRate * kBytesPerSample);
        writer.Write(kBytesPerSample);
        writer.Write(kBitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
    }
}
