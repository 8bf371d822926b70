/*
 * Identifies the reward or feature sound for SFXMgr.Effect, which gets the clip name from
 * GameDefines.GetEffectSounds and plays nothing when that lookup returns null.
 */
namespace Solitaire;

/// <summary>The sounds of rewards and features.</summary>
public enum EffectSound
{
    None = 0,
    AddCoin = 1,
    AddExp = 2,
    AddDailyGoalExp = 3,
    DealADCards = 4,
    FlipADCard = 5,
    KnockSeal = 6,
    LevelUp = 7,
    OpenStarChest = 8,
    GameResult = 9,
    OpenResultChest = 10,
    OpenDailyGoalsChest = 11,
    ShowDailySigned = 12,
    SpinLoop = 13,
    SpinStop = 14,
    MagicFlip = 15,
    ReduceCoin = 16,
    GameOver = 17,
    MagicWand = 18,
    FillRCB = 19,
}
