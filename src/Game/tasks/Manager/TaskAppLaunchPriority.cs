namespace Solitaire;

/// <summary>The order of the tasks' dialogs in every flow, highest first.</summary>
public enum TaskAppLaunchPriority
{
    GameAward = 1201,
    LanguageSetting = 1101,
    UpdateBonus = 1001,
    RetainBonus = 901,
    DailyChallenge = 802,
    StarChest = 801,
    DailyGoals = 701,
    DailySign = 601,
    Guide = 401,
}
