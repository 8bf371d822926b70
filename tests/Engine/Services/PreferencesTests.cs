/*
 * Checks that Preferences, and the StateFile class that writes a file to disk, keep values through
 * reopening, damaged files, failed writes, pause and quit. Tests reopen the same DataFolder or
 * read the file itself to see what was really stored. WaitForDisk comes between a save and a
 * direct look at the file.
 */
namespace Solitaire.Tests;

public class PreferencesTests : EngineTest
{
    private string PrefsPath => Path.Combine(DataFolder, Preferences.kFileName);

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        float[] floats = [0.1f, 3, float.MaxValue, float.NaN, float.NegativeInfinity];
        Preferences.Open(DataFolder);
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetInt("retyped", 1);
        Preferences.SetString("retyped", "\"日本語\"\n");
        Preferences.SetInt("deleted", 1);
        Preferences.DeleteKey("deleted");
        for (int i = 0; i < floats.Length; i++)
            Preferences.SetFloat($"float{i}", floats[i]);
        Preferences.Save();

        // There is no wait for the disk here, so reopening must not miss what was saved just
        // before.
        Preferences.Open(DataFolder);

        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal("\"日本語\"\n", Preferences.GetString("retyped"));
        // Setting the string replaced the number under the same key, so the default of 7 comes
        // back.
        Assert.Equal(7, Preferences.GetInt("retyped", 7));
        Assert.False(Preferences.HasKey("deleted"));
        Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coins\":2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"ints\":5}")]
    public void AnUnreadableFileIsSetAsideAndTheCopyIsUsed(string garbage)
    {
        Preferences.Open(DataFolder);
        // Two saves are needed: the second puts 2 in the file and leaves 1 in the copy, which is
        // the value found after the damage.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(PrefsPath, garbage);

        Preferences.Open(DataFolder);
        Assert.Equal(1, Preferences.GetInt("coins"));
        // Further saves must neither overwrite the damaged file that was set aside nor add
        // another.
        SaveCoins(3);
        SaveCoins(4);

        Assert.Equal(garbage, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable-*"))));
    }

    [Fact]
    public void OneMisfitValueDoesNotCostTheRest()
    {
        // The first number is too large for an int and the second value is no number. Both are
        // dropped and coins stays.
        File.WriteAllText(PrefsPath, """{"ints":{"huge":99999999999,"text":"x","coins":5}}""");
        Preferences.Open(DataFolder);
        Assert.Equal((5, false), (Preferences.GetInt("coins"), Preferences.HasKey("huge")));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceKeepsTheOldFileAndIsTriedAgain()
    {
        File.WriteAllText(PrefsPath, "old");
        // A folder in the place of the temporary file makes each write fail before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");
        using var file = new StateFile(PrefsPath) { RetryDelay = TimeSpan.FromMilliseconds(10) };

        file.Save("new"u8.ToArray());
        // Both calls run, because the first returns false, yet just one error may be reported.
        Assert.False(file.Flush() || file.Flush());
        Assert.Contains(PrefsPath, Assert.Single(TakeErrors()));
        Assert.Equal("old", File.ReadAllText(PrefsPath));

        obstacle.Delete();
        // Nothing calls Save or Flush again, so the file's own retry has to write the new content.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => File.ReadAllText(PrefsPath) == "new", TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void PauseAndQuitSaveWhatTheComponentsWroteLast()
    {
        Preferences.Open(DataFolder);
        new GameObject("Saver").Add<Saver>();

        App.Pause();
        Preferences.WaitForDisk();
        Assert.Contains("paused", File.ReadAllText(PrefsPath));

        App.Quit();
        // There is no WaitForDisk after Quit, so the file must be complete when Quit returns.
        Assert.Contains("destroyed", File.ReadAllText(PrefsPath));
    }

    private static void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.Save();
        Assert.True(Preferences.WaitForDisk());
    }

    /// <summary>
    /// Sets values in its callbacks without saving them, so they reach the disk only if App saves
    /// after the callbacks.
    /// </summary>
    private sealed class Saver : Component
    {
        protected internal override void OnPause(bool paused) => Preferences.SetInt("paused", 1);

        protected override void OnDestroyed() => Preferences.SetInt("destroyed", 1);
    }
}
