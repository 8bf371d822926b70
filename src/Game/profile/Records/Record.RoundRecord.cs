namespace Solitaire;

public sealed partial class Record
{
    /// <summary>The last finished round; its flags tell what beat that day's best.</summary>
    public sealed class RoundRecord : Result
    {
        protected override int[] Numbers
        {
            get => [score, scoreNew ? 1 : 0, moves, movesNew ? 1 : 0, time, timeNew ? 1 : 0];
            set
            {
                (score, moves, time) = (value[0], value[2], value[4]);
                (scoreNew, movesNew, timeNew) = (value[1] == 1, value[3] == 1, value[5] == 1);
            }
        }
    }
}
