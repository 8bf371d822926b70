namespace Solitaire.Deals;

/// <summary>A deal with a seed of its own, so that work on it is repeatable on any thread.</summary>
public sealed record Candidate(byte[] Cards, int Seed)
{
    public static Candidate Next(Random random)
    {
        byte[] cards = [.. Enumerable.Range(0, Card.kDeckSize).Select(card => (byte)card)];
        random.Shuffle(cards);
        return new Candidate(cards, random.Next());
    }
}
