namespace Solitaire.Tests;

/// <summary>Base of the tests that start the whole game in this process and then look inside it.</summary>
public abstract class PlayingTest : GameTest
{
    protected static Player Player => DataMgr.S.player;

    protected static Round CurrentRound => GameMgr.S.playingRound ?? throw new InvalidOperationException("No round is in play.");

    /// <summary>Goes through the start-up scenes and waits for the deal.</summary>
    protected void StartGame()
    {
        GameApp.Start();
        RunFrames(2);
        RunUntil(() => Scenes.Current.StartsWith(GameApp.kGameScene, StringComparison.Ordinal)
            && !GameMgr.S.playingTableUI.isBusy);
        RunSeconds(0.5f);
    }

    protected void RunUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (float waited = 0; !condition(); waited += kFrameSeconds)
        {
            Assert.True(waited < maxSeconds, "The awaited state never came.");
            RunFrames();
        }
    }
}
