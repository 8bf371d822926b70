/*
 * Accumulates finished rounds into bests, counts and won time for one draw mode. Record asks
 * BeatenBy first and then calls Add, because Add overwrites the bests that BeatenBy compares with.
 */
namespace Solitaire;

public sealed partial class Record
{
    /// <summary>The bests and sums of many rounds. The flags speak of the round just added and are not stored.</summary>
    public sealed class TotalRecord : Result
    {
        public int winCount { get; set; }

        public int playCount { get; set; }

        /// <summary>Seconds spent in won rounds.</summary>
        public int totalTime { get; set; }

        protected override int[] Numbers
        {
            // This order is the stored format, so the setter must match it.
            get => [score, moves, time, winCount, playCount, totalTime];
            set
            {
                (score, moves, time) = (value[0], value[1], value[2]);
                (winCount, playCount, totalTime) = (value[3], value[4], value[5]);
            }
        }

        public override void Clear()
        {
            base.Clear();
            winCount = playCount = totalTime = 0;
        }

        /// <summary>
        /// A tie is no record. With kNoValue as the old best, any real move count or time beats it.
        /// </summary>
        internal (bool Score, bool Moves, bool Time) BeatenBy(int newScore, int newMoves, int newTime) =>
            (newScore > score, newMoves < moves, newTime < time);

        /// <summary>
        /// A round given up, with score 0 and kNoValue, passes through Max and Min without changing
        /// a best; it adds to playCount alone.
        /// </summary>
        internal void Add(bool isWin, int newScore, int newMoves, int newTime)
        {
            score = Math.Max(score, newScore);
            moves = Math.Min(moves, newMoves);
            time = Math.Min(time, newTime);
            playCount++;
            if (!isWin)
                return;
            winCount++;
            totalTime += newTime;
        }
    }
}
