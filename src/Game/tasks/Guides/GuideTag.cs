namespace Solitaire;

/// <summary>The names of the one-time guides. They form stored keys.</summary>
public static class GuideTag
{
    public const string kMagic = "Magic";
    public const string kDailySign = "DailySign";
    public const string kLuckySpin = "LuckySpin";
    public const string kX5Video = "x5Video";
}
