using System.Text;

namespace Engine;

/// <summary>
/// The layout of a bundle file, shared with the packer: a signature, the number of entries, then for each its name, kind,
/// size, slice borders and length-prefixed data.
/// </summary>
internal static class BundleFormat
{
    public const int kSampleRate = 48000;

    /// <summary>The last character is the version of the layout.</summary>
    private static ReadOnlySpan<byte> Signature => "SOLBNDL1"u8;

    public static byte[] Write(IReadOnlyCollection<BundleEntry> entries)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(entries.Count);
        foreach (var entry in entries)
        {
            WriteBlock(writer, Encoding.UTF8.GetBytes(entry.Name));
            writer.Write((byte)entry.Kind);
            var (size, slice) = (entry.Size, entry.Slice);
            foreach (float number in new[] { size.X, size.Y, slice.X, slice.Y, slice.Z, slice.W })
                writer.Write(number);
            WriteBlock(writer, entry.Data);
        }
        return stream.ToArray();
    }

    /// <summary>The entries of a seekable stream; null when it is not a whole bundle.</summary>
    public static List<BundleEntry>? Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        if (!Signature.SequenceEqual(reader.ReadBytes(Signature.Length)))
            return null;

        try
        {
            var entries = new List<BundleEntry>();
            for (int left = reader.ReadInt32(); left > 0; left--)
                entries.Add(ReadEntry(reader));
            return entries;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    private static BundleEntry ReadEntry(BinaryReader reader)
    {
        string name = Encoding.UTF8.GetString(ReadBlock(reader));
        var kind = (AssetKind)reader.ReadByte();
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var slice = new Vector4(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        return new BundleEntry(name, kind, ReadBlock(reader)) { Size = size, Slice = slice };
    }

    private static void WriteBlock(BinaryWriter writer, byte[] block)
    {
        writer.Write(block.Length);
        writer.Write(block);
    }

    private static byte[] ReadBlock(BinaryReader reader)
    {
        // Checked before allocating: a damaged length could ask for gigabytes.
        int length = reader.ReadInt32();
        if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException();
        return reader.ReadBytes(length);
    }
}
