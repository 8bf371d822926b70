/*
 * Records a login in the player's analytics profile. The first login loads the account id,
 * describes player, settings and progress, and uploads the set-once properties; a later one loads
 * the account id only if it is empty. Both then note the country and time and raise the login
 * count. Values given to Users.Set are only marked as changed here and leave with the next
 * User.Upload.
 */
namespace Solitaire;

// The login at start-up. The first one describes the whole profile.
public sealed partial class TAData
{
    private const string kChannel = "GooglePlay";

    public void Login()
    {
        var player = DataMgr.S.player;
        if (isFirstLogin)
            FirstLogin(player);
        else if (player.account_id.Length == 0)
            player.LoadAccountId();

        Users.Set.country_code.Value = CountryCode;
        Users.Set.last_login_time.Value = new(Clock.Now);
        player.total_login++;
    }

    private void FirstLogin(Player player)
    {
        // Cleared first, so another call to Login takes the short path.
        isFirstLogin = false;
        player.LoadAccountId();
        DescribePlayer(player);
        DescribeSettings(DataMgr.S.settings);
        // The && keeps the token from being fetched and checked when there is no login.
        Users.Set.fb_login.Value = KrFacebook.IsLogin() && new KrFacebook.Token(KrFacebook.GetToken()).isValid();
        Users.Set.statistics_reset_times.Value = DataMgr.S.record.statistics_reset_times;
        Users.Set.total_treasure.Value = TaskStarChest.S.openStarChestCount;
        Users.Set.crown_num.Value = TaskDailyChallenge.S.allTimeMedal;
        Users.Set.crown_super_num.Value = TaskDailyChallenge.S.crown_super_num;
        TaskDailyChallenge.S.medal_num();
        DataMgr.S.record.SetTaData(true, true);

        Users.SetOnce.ab_version.Value = DataMgr.S.gameInfo.abVersion;
        Users.SetOnce.first_game_start_time.Value = new(Clock.Now);
        Users.SetOnce.channel.Value = kChannel;
        // Sent now, without waiting for User.Upload. Formatting clears the change marks, so the
        // next upload does not repeat these values.
        Users.SetOnce.Upload();
    }

    private void DescribePlayer(Player player)
    {
        var set = Users.Set;
        set.current_level.Value = player.level;
        // Counts games won, as the common property stage does.
        set.current_stage.Value = player.totalWinCount;
        set.total_plays.Value = player.totalPlayCount;
        set.last_coin.Value = player.coins;
        set.earned_coin.Value = player.earned_coins;
        set.used_coin.Value = player.used_coin;
        set.used_magic.Value = player.used_magic;
        set.win_rate.Value = player.WinRate;
        set.normal_win_rate.Value = player.NormalWinRate;
        set.challenge_win_rate.Value = player.ChallengeWinRate;
    }

    /// <summary>
    /// The four settings below the language are also common properties: there they accompany
    /// events, here they describe the player.
    /// </summary>
    private void DescribeSettings(Settings settings)
    {
        var set = Users.Set;
        set.language.Value = Terms.Language.Name;
        set.font_size.Value = settings.fontSize;
        set.anime_speed.Value = settings.animationSpeed;
        set.auto_hint.Value = settings.autoHint;
        set.right_hand_mode.Value = settings.handMode;
    }
}
