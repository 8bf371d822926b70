namespace Solitaire.CardGame;

/// <summary>One move of the game: operations applied in order and reverted in reverse order.</summary>
public class Step
{
    public List<Operation> operations { get; init; } = [];

    /// <summary>Every move of cards between piles, in order, those inside groups included.</summary>
    public IEnumerable<OperationPileTrans> pileMoves => operations.Flatten().OfType<OperationPileTrans>();

    /// <summary>Every card flip, in order, those inside groups included.</summary>
    public IEnumerable<OperationFlip> flips => operations.Flatten().OfType<OperationFlip>();

    public void Apply() => operations.ApplyAll();

    public void Revert() => operations.RevertAll();
}
