/*
 * Numbers the places that offer an ad, so that code and tables can name the same one. AdTables
 * keys its rows by their AdId column, and callers such as ResultRewardDialog pass a constant to
 * ADMgr, so a number changed here alone loses its rows. The numbers have gaps.
 */
namespace Solitaire;

/// <summary>The places where the game offers an ad. Each has its rows in the tables of content/tables/datas/ad.</summary>
public static class AdId
{
    public const int kBanner = 1;
    public const int kResultDone = 4;
    public const int kResultOpen = 6;
    public const int kGiveUp = 8;
    public const int kMenuSpin = 9;
    public const int kPauseResume = 23;
    public const int kPauseCoins = 25;
    public const int kFreeCoins = 26;
    public const int kDailyGoal = 28;
    public const int kSignIn = 29;
    public const int kVideoSubstitute = 32;
    public const int kWand = 35;
    public const int kHomeVideo = 37;
    public const int kHomeSpin = 38;
    public const int kGameVideo = 39;
    public const int kGameSpin = 40;
    public const int kResultTimes5 = 41;
    public const int kHomeFlipCard = 43;
    public const int kGameFlipCard = 44;
    public const int kCrossPromotion = 45;
    public const int kResultTimes7 = 46;
    public const int kResultBox = 47;
}
