namespace Solitaire.CardGame;

partial class DataMgr
{
    /// <summary>One deal of a deal file.</summary>
    public sealed class BuiltinRound
    {
        /// <summary>The 52 card indexes, in the order in which a <see cref="Table"/> deals them.</summary>
        public required byte[] datas { get; init; }

        public Difficulty difficulty { get; init; }

        /// <summary>The number of moves in the deal's known solution.</summary>
        public int steps { get; init; }

        public string gameFile { get; init; } = "";

        /// <summary>The line in its file, from 0.</summary>
        public int gameId { get; init; }
    }
}
