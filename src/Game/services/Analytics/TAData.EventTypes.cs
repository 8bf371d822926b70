namespace Solitaire;

// The events. Class and field names are what the service receives.
public sealed partial class TAData
{
    public static partial class Event
    {
        /// <summary>Start-up, or a return after a long time away.</summary>
        public sealed class app_launch(bool is_first_launch) : BaseEvent
        {
            public bool is_first_launch = is_first_launch;
        }

        /// <summary>Built for every gain and spending of coins, but never sent.</summary>
        public sealed class coin_change : BaseEvent
        {
            public string? change_type;
            public int change_num;
            public int change_before;
            public int change_after;
            public string? change_reason;

            /// <summary>Describes a change that the balance already holds; spending is negative.</summary>
            public static coin_change After(int change, string reason) => new()
            {
                change_type = change < 0 ? "reduce" : "add",
                change_num = Math.Abs(change),
                change_before = DataMgr.S.player.coins - change,
                change_after = DataMgr.S.player.coins,
                change_reason = reason,
            };
        }

        /// <summary>A daily challenge was won.</summary>
        public sealed class daily_challenge(string challenge_id, DateTime day, bool is_today) : BaseEvent
        {
            public string challenge_id = challenge_id;
            public string challenge_date = FormatTime(day);
            public bool is_today = is_today;
        }

        /// <summary>A daily challenge or a daily goal was completed.</summary>
        public sealed class daily_task(string task_id, DateTime day) : BaseEvent
        {
            public string task_id = task_id;
            public string task_day = FormatTime(day);
        }

        /// <summary>The game met a state that it did not expect.</summary>
        public sealed class error_report(string info) : BaseEvent
        {
            public string info = info;
        }

        /// <summary>A round began.</summary>
        public sealed class game_start : BaseEvent
        {
            public string? stage_id;
            public string? game_mode;
            public string? game_id;
            public int game_target_steps;
            public string? game_type;
            public string? start_type;
        }

        /// <summary>A round was won or given up.</summary>
        public sealed class game_finish : BaseEvent
        {
            public string? stage_id;
            public string? game_mode;
            public string? game_id;
            public int game_target_steps;
            public string? game_type;
            public string? start_type;
            public bool is_clear;
            public bool is_die;
            public int operation_times;
            public int time_cost;
            public int point;
            public int magic;
            public int hint;
            public int undo;
            public int magic_after_death;
        }

        /// <summary>The player reached a new level.</summary>
        public sealed class @levelup(int after_level) : BaseEvent
        {
            public int after_level = after_level;
        }

        /// <summary>The magic wand made a move.</summary>
        public sealed class magic_change : BaseEvent
        {
            public bool is_auto;
            public string? used_type;
            public string? game_type;
            public string? game_mode;
            public string? game_id;
        }

        /// <summary>The magic-wand dialog opened or closed.</summary>
        public sealed class magic_wand : BaseEvent
        {
            public string? function_state;
            public bool is_auto;
            public bool is_use;
        }

        /// <summary>A sign-in reward was claimed.</summary>
        public sealed class @sign(int sign_day) : BaseEvent
        {
            public int sign_day = sign_day;
        }

        /// <summary>How a newcomer is getting on; sent only before the first win.</summary>
        public sealed class stage1_heartbeat : BaseEvent
        {
            public int time_passed;
            public int operation_times;
            public int error_operation_times;
            public int magic;
            public int hint;
            public int undo;
            public int collections;
            public int flips;
            public bool is_die;

            public override bool condition => DataMgr.S.player.totalWinCount == 0;
        }

        /// <summary>A theme item was unlocked or first used.</summary>
        public sealed class theme_change : BaseEvent
        {
            public string? theme_type;
            public string? change_type;
            public string? theme_id;
            public int cost;
        }

        /// <summary>A star chest was opened.</summary>
        public sealed class treasure_unlock(string[] ids) : BaseEvent
        {
            public List<string>? item_list = ids.Length > 0 ? [.. ids] : null;

            // The service takes no arrays: the list travels as JSON text inside a string.
            public override string Format() => ToJson(new Dictionary<string, string> { [nameof(item_list)] = ToJson(item_list) });
        }

        /// <summary>The player kept the local progress over a cloud save.</summary>
        public sealed class account_giveup_old(string account_id) : BaseEvent
        {
            public string account_id = account_id;
        }

        /// <summary>A cloud save replaced the local progress.</summary>
        public sealed class account_giveup_current(string account_id, string reason) : BaseEvent
        {
            public string account_id = account_id;
            public string reason = reason;
        }
    }
}
