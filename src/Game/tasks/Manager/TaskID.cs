namespace Solitaire;

/// <summary>The number is part of every key that a task stores, so the values never change.</summary>
public enum TaskID
{
    GameAward = 0,
    UpdateChecker = 1,
    UpdateBonus = 2,
    RetainBonus = 3,
    DailySign = 4,
    DailyGoals = 5,
    DailyChallenge = 6,
    DailyChallengeV2 = 7,
    StarChest = 8,
    Rate = 9,
    Backup = 10,
    LanguageSetting = 11,
    IdlePush = 12,
    NoonPush = 13,
    NightPush = 14,
    Guide = 16,
    DailyWinChest = 17,
}
