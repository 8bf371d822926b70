/*
 * Checks the debug log and the frame rate meter by what they leave behind. The log tests write
 * lines, run frames so that they reach outLog.txt, and read the file back. The meter test moves
 * the wall clock and the frame time in step.
 */
namespace Solitaire.Tests;

public class DiagnosticsTests : EngineTest
{
    [Fact]
    public void TheDebugLogHoldsWhatThisRunLetThroughOnceEach()
    {
        string file = Path.Join(DataFolder, "outLog.txt");
        File.WriteAllText(file, "an earlier run\n");
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);

        Log.w("filtered");
        Log.e("{0} cards", 52);
        // Given no arguments, the text is not treated as a format, so its braces survive.
        Log.e("""{"json":1}""");
        RunFrames();

        Assert.Equal(["52 cards", """{"json":1}"""], File.ReadAllLines(file));
        Assert.StartsWith("52 cards\n", Component.FindActive<Text>()?.Value);
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void LinesThatCannotBeWrittenAreKeptForLater()
    {
        string folder = Path.Join(DataFolder, "later");
        // The folder does not exist yet, so the line must wait until a later frame can write it.
        DebugLogger.S.InitDebuggerLog(folder, dump2File: true, dump2Screen: false);
        EngineLog.Info("kept");
        RunFrames(2);

        Directory.CreateDirectory(folder);
        RunFrames();

        Assert.Equal(["kept"], File.ReadAllLines(Path.Join(folder, "outLog.txt")));
    }

    [Fact]
    public void TheFrameRateIsAveragedOverSixWindowsAndLeavesOutAPause()
    {
        new GameObject("Meter").Add<CalculateFPS>();
        Play(frames: 30, milliseconds: 10);
        App.Pause();
        WallClock.Advance(TimeSpan.FromMinutes(5));
        App.Resume();

        Play(frames: 101, milliseconds: 10);
        Play(frames: 5 * 20, milliseconds: 50);

        // The window of 10 ms frames counts as 60 and the five of 50 ms as 20 each; 160 / 6 is 26
        // in whole numbers.
        Assert.Equal((60 + 5 * 20) / 6, DataMgr.S.gameInfo.averageFps);

        void Play(int frames, int milliseconds)
        {
            for (int i = 0; i < frames; i++)
            {
                WallClock.Advance(TimeSpan.FromMilliseconds(milliseconds));
                App.Frame(milliseconds / 1000f);
            }
        }
    }
}
