/*
 * Feeds the bundle reader every shortened form of a small bundle, and forms with one byte
 * replaced.
 */
namespace Solitaire.Tests;

public sealed class BundleTests
{
    [Fact]
    public void ADamagedBundleNeverThrowsAndACutOneNeverOpens()
    {
        byte[] whole = BundleFormat.Write([new("a", AssetKind.Text, [.. "one"u8]), new("b", AssetKind.Sound, [1, 2, 3, 4])]);
        // Stored as "a" and found as "A": names ignore case.
        Assert.Equal("one", Bundle.FromStream(new MemoryStream(whole))?.Load<string>("A"));

        for (int i = 0; i < whole.Length; i++)
        {
            Assert.Null(Bundle.FromStream(new MemoryStream(whole[..i])));
            // Opening is allowed here; only an exception fails the test.
            foreach (byte garbage in new byte[] { 0x7F, 0xFF })
                Bundle.FromStream(new MemoryStream([.. whole[..i], garbage, .. whole[(i + 1)..]]))?.Load<object>("b");
        }
    }
}
