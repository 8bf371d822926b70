using System.Text.Json.Nodes;

namespace Solitaire;

partial class Difficulty
{
    /// <summary>Names one graded deal file.</summary>
    public sealed class ImplicitDifficulty(JsonNode? row)
    {
        public int id { get; } = JsonHelper.GetInt(row, "id");
        public int level { get; } = JsonHelper.GetInt(row, "level");

        /// <summary>The file's <see cref="CardGame.Difficulty"/>; nothing to do with the draw mode.</summary>
        public int gameModeIndex { get; } = JsonHelper.GetInt(row, "gameMode");

        /// <summary>The file of that grade, from 0.</summary>
        public int subIndex { get; } = JsonHelper.GetInt(row, "subIndex");

        public int winDealProbs { get; } = JsonHelper.GetInt(row, "winDealProbs");
    }
}
