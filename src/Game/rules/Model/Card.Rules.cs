namespace Solitaire.CardGame;

partial class Card
{
    /// <summary>Which cards go with which, by card index.</summary>
    public static class Rules
    {
        private static readonly int[] s_preSameSuitCardIndexDictionary =
            ForEachCard(card => card % kValueCount == (int)Value.VA ? kNone : card - 1);

        private static readonly int[] s_nextSameSuitCardIndexDictionary =
            ForEachCard(card => card % kValueCount == (int)Value.VK ? kNone : card + 1);

        private static readonly int[]?[] s_sameValueDifferentColorCardIndexDictionary =
            [.. ForEachCard<int[]>(card => [(card + kValueCount) % kDeckSize, (card + 3 * kValueCount) % kDeckSize]), null];

        /// <summary>One lower in the same suit; <see cref="kNone"/> for an Ace.</summary>
        public static int GetPreSameSuitCardIndex(int cardIndex) => s_preSameSuitCardIndexDictionary[cardIndex];

        /// <summary>One higher in the same suit; <see cref="kNone"/> for a King.</summary>
        public static int GetNextSameSuitCardIndex(int cardIndex) => s_nextSameSuitCardIndexDictionary[cardIndex];

        public static int[]? GetSameValueDifferentColorCardIndex(int cardIndex) =>
            s_sameValueDifferentColorCardIndexDictionary[cardIndex];

        /// <summary>The two cards that may be placed on this one in the tableau; none for an Ace.</summary>
        public static int[]? GetPreDifferentColorCardIndex(int cardIndex) =>
            GetSameValueDifferentColorCardIndex(GetPreSameSuitCardIndex(cardIndex));

        /// <summary>The two cards this one may be placed on in the tableau; none for a King.</summary>
        public static int[]? GetNextDifferentColorCardIndex(int cardIndex) =>
            GetSameValueDifferentColorCardIndex(GetNextSameSuitCardIndex(cardIndex));

        private static T[] ForEachCard<T>(Func<int, T> entry) => [.. Enumerable.Range(0, kDeckSize).Select(entry)];
    }
}
