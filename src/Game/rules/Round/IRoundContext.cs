namespace Solitaire.CardGame;

/// <summary>What a round needs from the world around it: frames for its clock, and the player's variant of the rules.</summary>
public interface IRoundContext
{
    /// <summary>B has the strategy wand, and looks through the waste to call a game dead where A counts draws.</summary>
    bool isVariantB { get; }

    /// <summary>Calls <paramref name="tick"/> every frame with its duration in seconds; returns an id to cancel it by.</summary>
    int StartClock(Action<float> tick);

    void CancelClock(int id);
}
