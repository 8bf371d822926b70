namespace Solitaire;

/// <summary>The names under which a round carries its deal's identity into the saved game.</summary>
public static class RoundInfoKey
{
    public const string kStageId = "stage_id";
    public const string kGameMode = "game_mode";
    public const string kGameId = "game_id";
    public const string kTargetSteps = "game_target_steps";
    public const string kGameType = "game_type";
    public const string kStartType = "start_type";
    public const string kRoundInfo = "RoundInfo";
    public const string kIsRandom = "IsRandom";
    public const string kExplicitDifficulty = "ExplicitDifficulty";
    public const string kImplicitDifficulty = "ImplicitDifficulty";
}
