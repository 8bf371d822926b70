/*
 * Runs the contact sheet tool as a separate process and checks that it prints nothing, exits with
 * 0, writes the expected pictures and leaves the profile's file list unchanged.
 */
namespace Solitaire.Tests.Scenarios;

public sealed class ContactSheetScenarios
{
    [Fact]
    public void TheSheetPicturesTheChosenScreensWithoutFlawsAndLeavesTheProfileAlone()
    {
        using var game = new GameDriver().WithHost(new { purchases = true });
        // GetFiles skips folders, so the sheet folder created inside the data folder does not
        // disturb the later comparison.
        string[] profile = Directory.GetFiles(game.DataFolder);
        string sheet = Path.Combine(game.DataFolder, "sheet");

        using var tool = new PlaytestProcess(
            ["--data-dir", game.DataFolder, "--contact-sheet", sheet, "--size", "480x854", "--only", "Loading", "Shop"],
            "UTC", "de_DE");

        Assert.Empty(tool.ReadToEnd());
        Assert.Equal(0, tool.WaitForExit().ExitCode);
        Assert.All(
            ["page-01.png", "screens/LoadingScene-854x480.png", "screens/CoinShopDialog-480x854.png"],
            file => Assert.True(File.Exists(Path.Combine(sheet, file)), file));
        Assert.Equal(profile, Directory.GetFiles(game.DataFolder));
    }
}
