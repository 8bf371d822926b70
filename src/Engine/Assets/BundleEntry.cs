namespace Engine;

/// <summary>One asset as a bundle stores it.</summary>
internal sealed record BundleEntry(string Name, AssetKind Kind, byte[] Data)
{
    /// <summary>A picture's size in canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>A picture's nine-slice borders (left, top, right, bottom) in canvas units.</summary>
    public Vector4 Slice { get; init; }
}
