/*
 * Wraps a stream so that bytes are encrypted or decrypted as they pass through. Counter mode XORs
 * the data with a keystream that depends only on the key and the byte position, so Read and Write
 * share Transform and seeking needs no extra work. The key comes from the build's password and the
 * salt, for which bundles use their name; a renamed bundle therefore no longer decrypts.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Solitaire;

/// <summary>Encrypts or decrypts a seekable stream with AES-128 in counter mode. The packer compiles this file too.</summary>
public sealed partial class AesStream : Stream
{
    /// <summary>A bundle whose name contains this is stored encrypted.</summary>
    public const string kEncryptedMarker = "datas";

    private const int kBlockBytes = 16;
    private const int kKeyIterations = 100;

    /// <summary>
    /// Exactly one metadata attribute must have this key; with none or two, Single throws and the
    /// type fails to initialize.
    /// </summary>
    private static readonly string s_password = typeof(AesStream).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "BundlePassword").Value ?? "";

    private readonly Stream baseStream;
    private readonly Aes aes = Aes.Create();
    private readonly ICryptoTransform encryptor;

    public AesStream(Stream baseStream, byte[] salt)
    {
        this.baseStream = baseStream;
        // ECB without padding turns each 16-byte counter into 16 bytes of keystream, independent
        // of other blocks. It makes no use of the IV passed below.
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.None;
        encryptor = aes.CreateEncryptor(DeriveKey(salt), new byte[kBlockBytes]);
    }

    /// <summary>
    /// The base stream belongs to this one and is closed with it, so callers need not keep a
    /// reference.
    /// </summary>
    public bool autoDisposeBaseStream => true;

    public override bool CanRead => baseStream.CanRead;

    public override bool CanSeek => baseStream.CanSeek;

    public override bool CanWrite => baseStream.CanWrite;

    public override long Length => baseStream.Length;

    public override long Position
    {
        get => baseStream.Position;
        set => baseStream.Position = value;
    }

    public override void Flush() => baseStream.Flush();

    public override long Seek(long offset, SeekOrigin origin) => baseStream.Seek(offset, origin);

    public override void SetLength(long value) => baseStream.SetLength(value);

    public override int Read(byte[] buffer, int offset, int count)
    {
        // Taken before the read, which moves the position on. Only the bytes actually read are
        // transformed.
        long position = Position;
        int read = baseStream.Read(buffer, offset, count);
        Transform(buffer.AsSpan(offset, read), position);
        return read;
    }

    /// <summary>Encrypts in place: the caller's buffer holds the cipher text afterwards.</summary>
    public override void Write(byte[] buffer, int offset, int count)
    {
        Transform(buffer.AsSpan(offset, count), Position);
        baseStream.Write(buffer, offset, count);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            encryptor.Dispose();
            aes.Dispose();
            if (autoDisposeBaseStream)
                baseStream.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>PBKDF1 with SHA-1 (RFC 8018, section 5.1).</summary>
    private static byte[] DeriveKey(byte[] salt)
    {
        // The first pass hashes password and salt together, and the other 99 hash the digest.
        // SHA-1 gives 20 bytes, of which the first 16 become the key.
        byte[] digest = [.. Encoding.UTF8.GetBytes(s_password), .. salt];
        for (int i = 0; i < kKeyIterations; i++)
            digest = SHA1.HashData(digest);
        return digest[..kBlockBytes];
    }

    private void Transform(Span<byte> data, long position)
    {
        var counter = new byte[kBlockBytes];
        var keystream = new byte[kBlockBytes];
        for (int i = 0; i < data.Length; i++, position++)
        {
            // A range may start inside a block, so the first byte needs a keystream too. For 15
            // bytes from position 20, counter 2 serves positions 20 to 31 and counter 3 the rest.
            if (i == 0 || position % kBlockBytes == 0)
            {
                BinaryPrimitives.WriteInt64LittleEndian(counter, position / kBlockBytes + 1);
                encryptor.TransformBlock(counter, 0, kBlockBytes, keystream, 0);
            }
            data[i] ^= keystream[position % kBlockBytes];
        }
    }
}
