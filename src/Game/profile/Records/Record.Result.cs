using System.Globalization;

namespace Solitaire;

public sealed partial class Record
{
    /// <summary>A score, a move count and a time in seconds, each flagged when it is a new best; stored as six numbers.</summary>
    public abstract class Result
    {
        public int score { get; set; }

        public int moves { get; set; } = kNoValue;

        public int time { get; set; } = kNoValue;

        public bool scoreNew { get; set; }

        public bool movesNew { get; set; }

        public bool timeNew { get; set; }

        protected abstract int[] Numbers { get; set; }

        public string[] SaveToStringList() => [.. Numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))];

        /// <summary>Ignores a list that is not exactly six numbers.</summary>
        public void LoadFromStringList(string[] str)
        {
            int[] numbers = new int[Numbers.Length];
            if (str.Length != numbers.Length)
                return;
            for (int i = 0; i < str.Length; i++)
            {
                if (!int.TryParse(str[i], CultureInfo.InvariantCulture, out numbers[i]))
                    return;
            }
            Numbers = numbers;
        }

        public virtual void Clear()
        {
            (score, moves, time) = (0, kNoValue, kNoValue);
            scoreNew = movesNew = timeNew = false;
        }
    }
}
