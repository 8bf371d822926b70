namespace Solitaire.Tests.Scenarios;

// The sign-in greets every winner at launch and pays coins, which most scenarios do not want.
public sealed partial class GameDriver
{
    /// <summary>While false, a player who has won before starts each run with the day's sign-in already claimed.</summary>
    public bool SignsInByHand { get; set; }

    private void SignInAhead()
    {
        string file = PathOf(Preferences.kFileName);
        if (SignsInByHand || !File.Exists(file) || JsonHelper.ToObject(File.ReadAllText(file)) == null)
            return;
        if (IntPref("Player_totalWinCount") is not > 0)
            return;
        var now = new DateTimeOffset(Now.Ticks, TimeZoneInfo.FindSystemTimeZoneById(TimeZone).GetUtcOffset(Now));
        WithPref("Task_4_DailyAwardDay", 1).WithPref("Task_4_DailyAwardTime", Text(now.ToUnixTimeSeconds()));
    }
}
