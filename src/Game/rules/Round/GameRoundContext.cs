namespace Solitaire.CardGame;

/// <summary>The context of a round in the running game: the timer service and the player's A/B group.</summary>
internal sealed class GameRoundContext : IRoundContext
{
    public bool isVariantB => ABTestMgr.S.isNewMagicWandOn;

    public int StartClock(Action<float> tick) => Timer.S.Post2Update(tick.Invoke);

    public void CancelClock(int id) => Timer.S?.Cancel(id);
}
