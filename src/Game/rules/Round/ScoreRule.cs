/*
 * Turns what a step did into points, a finish time into a bonus, and a running score into the one
 * shown. Steps gather flags while they are built, and the round adds their sum to its raw score.
 * That raw score may drop below 0 and is saved as it is; only the shown value is clamped.
 */
namespace Solitaire.CardGame;

/// <summary>The points for each kind of move, and the bonus for a quick win.</summary>
public sealed class ScoreRule(
    IReadOnlyDictionary<ScoreRule.OperationType, int> operationScores,
    int startedScore,
    int undoScore,
    bool allowNegative,
    Func<int, int> timeBonus)
{
    private const int kTimeBonusPointSeconds = 700_000;
    /// <summary>
    /// Floor for the divisor, so 0 seconds cannot divide by zero and any win within 25 seconds
    /// earns 28000. A win at 120 seconds earns 5833, the fraction being dropped.
    /// </summary>
    private const int kFastestRewardedSeconds = 25;

    public static readonly ScoreRule Standard1Card = Standard();
    public static readonly ScoreRule Standard3Cards = Standard();

    /// <summary>The numbers are stored in saved rounds.</summary>
    [Flags]
    public enum OperationType
    {
        /// <summary>
        /// Each kind below has a bit of its own, so one number can hold several; a new kind needs
        /// an unused power of two.
        /// </summary>
        None = 0,
        WasteToFoundation = 1,
        WasteToTableau = 2,
        WasteToHand = 4,
        TableauToFoundation = 8,
        TableauUncover = 16,
        FoundationToTableau = 32,
        UseMagic = 64,
        UseShuffle = 128,
        AutoComplete = 256,
    }

    public int startedScore { get; } = startedScore;
    public int undoScore { get; } = undoScore;

    public static ScoreRule Of(GameMode gameMode) => gameMode == GameMode.Draw3Cards ? Standard3Cards : Standard1Card;

    /// <summary>
    /// A flag counts once however often the step did it, and one without an entry adds nothing.
    /// TableauToFoundation with TableauUncover (8 | 16 = 24) gives 10 + 5 = 15.
    /// </summary>
    public int GetMultipleOperationsScore(OperationType operations) =>
        operationScores.Sum(entry => (operations & entry.Key) != 0 ? entry.Value : 0);

    /// <param name="usedTime">The play time in whole seconds.</param>
    public int GetTimeBonus(int usedTime) => timeBonus(usedTime);

    /// <summary>The score that the player sees for a running score.</summary>
    public int GetShownScore(int runningScore) => allowNegative ? runningScore : Math.Max(0, runningScore);

    private static ScoreRule Standard() => new(
        new Dictionary<OperationType, int>
        {
            [OperationType.WasteToFoundation] = 10,
            [OperationType.WasteToTableau] = 5,
            [OperationType.WasteToHand] = 0,
            [OperationType.TableauToFoundation] = 10,
            [OperationType.TableauUncover] = 5,
            [OperationType.FoundationToTableau] = -10,
            [OperationType.UseMagic] = 0,
            [OperationType.UseShuffle] = 0,
            [OperationType.AutoComplete] = 10,
        },
        startedScore: 0,
        undoScore: 0,
        allowNegative: false,
        timeBonus: seconds => kTimeBonusPointSeconds / Math.Max(seconds, kFastestRewardedSeconds));
}
