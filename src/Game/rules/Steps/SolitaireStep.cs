using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>A step that can be scored and saved.</summary>
public abstract class SolitaireStep : Step, ISerializable
{
    private const string kSolutionTypeMember = "t";
    private const string kOperationsMember = "o";
    private const string kScoreHintsMember = "s";

    /// <summary>The numbers are stored in saved rounds.</summary>
    public enum StepType { ComStep = 0, UserStep = 1, MagicStep = 2, ShuffleStep = 3, WinAnimationStep = 4 }

    public abstract StepType type { get; }

    /// <summary>What the step does that is worth points.</summary>
    public ScoreRule.OperationType scoreHints { get; internal set; }

    /// <summary>Whether it only draws, or turns the waste over.</summary>
    public virtual bool turnsStock => false;

    /// <summary>None for the kinds of step that have no solution type.</summary>
    protected virtual int? storedSolutionType => null;

    public JsonNode Serialize()
    {
        var json = new JsonObject
        {
            [kOperationsMember] = SolitaireOperation.SerializeAll(operations),
            [kScoreHintsMember] = (int)scoreHints,
        };
        if (storedSolutionType is { } solutionType)
            json[kSolutionTypeMember] = solutionType;
        return json;
    }

    /// <summary>Reads a step, bound to the cards and piles of <paramref name="table"/>.</summary>
    /// <exception cref="FormatException">The JSON is not a step of that type.</exception>
    public static SolitaireStep Deserialize(StepType type, Table table, JsonNode json)
    {
        if (json is not JsonObject members)
            throw StepJson.Expected("an object");
        SolitaireStep step = type switch
        {
            StepType.ComStep => new ComStep(StepJson.ReadEnum<ComSolutionType>(members[kSolutionTypeMember])),
            StepType.UserStep => new UserStep(StepJson.ReadEnum<UserSolutionType>(members[kSolutionTypeMember])),
            StepType.MagicStep => new MagicStep(),
            StepType.ShuffleStep => new ShuffleStep(),
            StepType.WinAnimationStep => new WinAnimationStep(),
            _ => throw StepJson.Expected("a known kind of step"),
        };
        step.scoreHints = (ScoreRule.OperationType)StepJson.Read<int>(members[kScoreHintsMember]);
        step.operations.AddRange(SolitaireOperation.DeserializeAll(table, members[kOperationsMember]));
        return step;
    }
}
