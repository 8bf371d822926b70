/*
 * Runs the packer as a child process on a scratch source folder and opens the bundles it writes.
 * One scenario covers a first run, a run after a deletion and a run with a name clash, each
 * building on the files of the one before. Pack returns the standard error text, so an empty
 * string means success.
 */
using System.Diagnostics;
using System.Reflection;

namespace Solitaire.Tests;

public sealed class PackTests : IDisposable
{
    /// <summary>
    /// ROOT is a slot for the attributes of the root element, filled or emptied by each use.
    /// </summary>
    private const string kSvg = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="30" ROOT><circle r="9"/></svg>""";

    private static readonly string s_program = typeof(PackTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "PackProgram").Value ?? "";

    private readonly string m_folder = Directory.CreateTempSubdirectory("solitaire-pack-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void SourcesGoToTheirBundlesAndOnlyWhatChangedIsWrittenAgain()
    {
        Write("art/ui/shop/frame.svg", kSvg.Replace("ROOT", "data-slice='1 2 3 4'"));
        Write("art/ui/_parts/pip.svg", "not packed");
        Write("art/Back/Wood/photo.svg", kSvg.Replace("ROOT", "data-raster='2'"));
        Write("deals/card1/easy.txt", "1,2,3\n");
        Write("deals/card1/easy.solutions.txt", "d d\n");
        Assert.Equal("", Pack());

        var frame = Bundle.FromFile(Output("ui"))?.Load<Sprite>("frame");
        Assert.Equal((new Vector2(40, 30), new Edges(1, 2, 3, 4)), (frame?.Size, frame?.Slice));
        // Bundle names are lower case though the source folders are not, and the raster setting
        // leaves the size at 40 by 30.
        Assert.Equal(new Vector2(40, 30), Bundle.FromFile(Output("back/wood"))?.Load<Sprite>("photo")?.Size);
        var deals = AesStream.AssetBundleDecryption(Output("datas/solitaire/card1"), "datas/solitaire/card1", "datas");
        // The solutions file lies beside the deals but must not enter the bundle.
        Assert.Equal(["easy"], deals?.AssetNames);

        // An equal time after the second run shows that the untouched bundle was not written
        // again, while the bundle that lost its only source is gone.
        var written = File.GetLastWriteTimeUtc(Output("ui"));
        File.Delete(Path.Combine(m_folder, "content/art/Back/Wood/photo.svg"));
        Assert.Equal("", Pack());
        Assert.Equal(written, File.GetLastWriteTimeUtc(Output("ui")));
        Assert.False(File.Exists(Output("back/wood")));

        // Folders below art/ui share one bundle and case does not count, so this picture clashes
        // with shop/frame.svg.
        Write("art/ui/menu/Frame.svg", kSvg.Replace("ROOT", ""));
        Assert.Contains("has the same name", Pack());
    }

    private string Output(string bundle) => Path.Combine(m_folder, "packed", bundle);

    private void Write(string source, string text)
    {
        var file = new FileInfo(Path.Combine(m_folder, "content", source));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Answers what the packer complained of.</summary>
    private string Pack()
    {
        string[] arguments = [s_program, Path.Combine(m_folder, "content"), Output(""), "--files-only"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        using var process = Assert.IsType<Process>(Process.Start(start));
        // Read to the end before waiting: a child that fills the pipe would otherwise block, and
        // so would this test.
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        // Holds both ways: a complaint needs a failing exit code, and silence needs code 0.
        Assert.Equal(complaint == "", process.ExitCode == 0);
        return complaint;
    }
}
