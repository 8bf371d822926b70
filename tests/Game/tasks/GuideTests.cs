/*
 * Checks one-time guides, which point a finger at a tagged button until it is tapped. Each test
 * starts a game, sets the win count or adds a row of two buttons, one carrying the guide, and then
 * runs time forward. What follows is read from the finger effects in the row, the forcing dialog
 * and whether the guide is still due. The tests share one tag, and both buttons write to one click
 * counter.
 */
namespace Solitaire.Tests;

public class GuideTests : PlayingTest
{
    private const string kTag = "Sample";

    /// <summary>
    /// The guided button adds 1 and the other adds 10, so the sum shows which one took a tap.
    /// </summary>
    private int m_clicks;

    private static bool IsForcing => UIMgr.S.GetOpenedUIDialogByName(UIDialogName.GuideDialog) != null;

    private static bool IsDue => TaskGuide.S.IsSingleTimeGuideWorking(kTag, TaskGuide.kAnyLevel);

    [Fact]
    public void AGuideForALevelIsDueOnlyThenAndIsDroppedOnceMissed()
    {
        StartGame();
        // The spread runs the wins in order, as the result depends on earlier calls. Level 3 is
        // due at 2 wins; asking at 3 stores -1, so going back to 2 no longer helps.
        bool[] due = [.. new[] { 1, 2, 3, 2 }.Select(wins =>
        {
            Player.totalWinCount = wins;
            return TaskGuide.S.IsSingleTimeGuideWorking(kTag, 3);
        })];

        Assert.Equal([false, true, false, false], due);
        Assert.Equal(-1, PlayerPrefsMgr.GetInt("Task_16_Sample", 0));
    }

    [Theory]
    [InlineData(GuideButton.AniType.LOOP, 9, 1)]
    [InlineData(GuideButton.AniType.ONCE, 2, 2)]
    [InlineData(GuideButton.AniType.ONCE, 5, 5)]
    public void AFreeGuideShowsItsFingerAfterItsWaitUntilTheButtonIsTapped(GuideButton.AniType type, int wins, float seconds)
    {
        StartGame();
        Player.totalWinCount = wins;
        var row = AddButtons(new AutoGuideButton { guideTag = kTag, m_type = type, delay = 1 });

        // Looks 0.2 s before and 0.2 s after the expected moment.
        RunSeconds(seconds - 0.2f);
        Assert.Empty(row.GetInChildren<GuideEffect>());
        RunSeconds(0.4f);
        Assert.Single(row.GetInChildren<GuideEffect>());
        Assert.True(IsDue);

        Click("Guided");
        Assert.Empty(row.GetInChildren<GuideEffect>());
        Assert.Equal((1, false), (m_clicks, IsDue));
    }

    [Fact]
    public void AForcedGuideLetsOnlyItsButtonThroughAndPutsItBack()
    {
        StartGame();
        var row = AddButtons(new AutoGuideButton { guideTag = kTag, isForce = true, delay = 0.5f });
        RunFrames(2);
        var (guided, other) = (row.Children[0], row.Children[1]);
        // Taken before the 0.5 s delay ends, while both buttons are still in their usual places.
        var (place, otherPlace) = (guided.ScreenBounds, other.ScreenBounds);

        RunSeconds(1);
        Assert.Equal(otherPlace, other.ScreenBounds);
        Click("Other");
        Assert.Equal((0, true), (m_clicks, IsForcing));

        Click("Guided");
        RunSeconds(0.5f);
        Assert.Equal((1, false, false), (m_clicks, IsForcing, IsDue));
        Assert.Equal([guided, other], row.Children);
        Assert.Equal(place, guided.ScreenBounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForcedGuideClosesAndStaysDueWhenItsButtonIsMissingOrGoes(bool wasThere)
    {
        StartGame();
        var row = wasThere ? AddButtons(new GuideButton { guideTag = kTag }) : null;
        TaskGuide.S.CheckAndShowSingleTimeGuide(kTag, TaskGuide.kAnyLevel, isForce: true);
        RunSeconds(1);
        Assert.True(IsForcing);

        row?.Destroy();
        RunSeconds(2);

        Assert.Equal((false, true), (IsForcing, IsDue));
        // A counted move shows that input reaches the table again.
        Click("Stock");
        Assert.Equal(1, CurrentRound.moves);
    }

    private GameObject AddButtons(GuideButton guide) => GameObject.Create(
        () => Kit.Row(40,
            Kit.PrimaryButton("OK", () => m_clicks++).Named("Guided").With(guide),
            Kit.PrimaryButton("OK", () => m_clicks += 10).Named("Other")),
        UIMgr.S.uiCanvas);
}
