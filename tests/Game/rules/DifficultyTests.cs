/*
 * Tests how wins and losses move an explicit difficulty along its list of implicit ones, and
 * whether the shipped tables fit the deal files. The small track built here has three levels
 * followed by a weighted draw, and its level is kept in preferences under the track index 7.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Tests;

public class DifficultyTests : GameTest
{
    private readonly Difficulty.ExplicitDifficulty m_track = new(JsonNode.Parse("""
        {"index": 7, "winExp": 10, "combExp": 15, "defaultExp": 20, "implicitDifficultyIds": "3,4,5", "randomConfig": "7:2;8:1"}
        """));

    /// <summary>
    /// Asks again on each use, so at the top of the track two reads may give different ids.
    /// </summary>
    private int NextId => DataMgr.S.difficulty.GetUsedImplicitDifficultyOfExplicitDifficulty(m_track).id;

    [Fact]
    public void WinsClimbTheTrackUntilItsTopDrawsByWeightAndLossesGoBackDown()
    {
        // A loss at the bottom must not push the level below the first id.
        m_track.Lose();
        foreach (int id in new[] { 3, 4, 5 })
        {
            Assert.Equal(id, NextId);
            m_track.Win(tooDifficult: false);
        }

        var drawn = Enumerable.Range(0, 900).CountBy(_ => NextId).ToDictionary();
        Assert.Equal([7, 8], drawn.Keys.Order());
        // Weights 2 to 1 give 600 expected draws of id 7 out of 900, with a standard deviation
        // near 14, so chance alone rarely leaves this range.
        Assert.InRange(drawn[7], 550, 650);

        m_track.Lose();
        // One loss at the top ends the drawing and goes to level 1, id 4, passing over id 5.
        Assert.Equal((4, 1), (NextId, Preferences.GetInt("Difficulty_EDLevel_7", -1)));
        Preferences.SetInt("Difficulty_EDLevel_7", int.MinValue);
        // A stored level far out of range is read as the lowest one.
        Assert.Equal(3, NextId);
    }

    [Fact]
    public void ProgressGrowsFasterOnAStreakAndStopsAtOne()
    {
        m_track.Win(tooDifficult: false);
        // 0.35 equals defaultExp 20 plus combExp 15 in hundredths. The next two wins, one of them
        // marked too difficult, add only 0.2 between them.
        Assert.Equal(0.35f, m_track.progress, 0.001f);
        m_track.Win(tooDifficult: true);
        m_track.Win(tooDifficult: false);
        Assert.Equal(0.55f, m_track.progress, 0.001f);

        // Even at winExp 10 each, five wins would carry 0.55 past 1, so the exact 1 below shows
        // the cap.
        for (int i = 0; i < 5; i++)
            m_track.Win(tooDifficult: false);
        Assert.Equal(1, m_track.progress);
    }

    [Fact]
    public void TheShippedTracksCoverEveryGradedFile()
    {
        var difficulty = DataMgr.S.difficulty;
        var tracks = difficulty.explicitDifficulties;

        var files = tracks.SelectMany(track => track.allImplicitDifficultyIds.Concat(track.randomImplicitDifficultyIds))
            .Distinct().Order()
            .Select(id => difficulty.implicitDifficulties[id - 1])
            .Select(row => DealFile.Graded(GameMode.Draw1Card, (CardGame.Difficulty)row.gameModeIndex, row.subIndex));

        Assert.Equal(DealFile.AllGraded(GameMode.Draw1Card), files);
        Assert.Equal(Enumerable.Range(0, tracks.Count), tracks.Select(track => track.index));
    }
}
