namespace Engine;

/// <summary>How the bytes of a bundled asset are to be read.</summary>
internal enum AssetKind : byte
{
    /// <summary>UTF-8 text.</summary>
    Text,

    /// <summary>A serialised vector picture, in canvas units.</summary>
    Picture,

    /// <summary>An encoded bitmap.</summary>
    Image,

    /// <summary>Mono 16-bit little-endian samples at <see cref="BundleFormat.kSampleRate"/>.</summary>
    Sound,
}
