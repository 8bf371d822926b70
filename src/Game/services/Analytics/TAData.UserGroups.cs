/*
 * Declares the user properties in three groups, each tied to the SdkTA method that sends it. The
 * base class Group finds the fields by reflection, so a new property needs only a new field here.
 * Assigning a Value marks it as changed, and Upload sends the changed ones as one JSON object and
 * clears the marks. User.Upload covers SetOnce and Set; the Add group goes out only when its own
 * Upload is called.
 */
namespace Solitaire;

// The user properties. A field's name is the property's name on the service, misspellings included.
public sealed partial class TAData
{
    public sealed partial class User
    {
        /// <summary>Properties of which the service keeps the first value it gets.</summary>
        public sealed class SetOnceGroup() : Group(SdkTA.UserSetOnce)
        {
            /// <summary>
            /// A property must be a public field: GetFields does not return private fields or C#
            /// properties, so those would never be uploaded. The omitted key becomes the field's
            /// name.
            /// </summary>
            public readonly Model<string> account_id = new();
            public readonly Model<string> channel = new();
            /// <summary>
            /// Model.Payload swaps a UTime for its tValue, so the JSON holds formatted text rather
            /// than a nested object.
            /// </summary>
            public readonly Model<UTime> register_time = new();
            public readonly Model<string> ab_version = new();
            public readonly Model<UTime> first_game_start_time = new();
            public readonly Model<UTime> first_pay_time = new();
        }

        /// <summary>Properties of which the service keeps the latest value.</summary>
        public sealed class SetGroup() : Group(SdkTA.UserSet)
        {
            /// <summary>
            /// Assigning a Value marks DataMgr.S.taData.Users as dirty, so that object must exist
            /// before any of these is set.
            /// </summary>
            public readonly Model<string> device_id = new();
            public readonly Model<string> adjust_id = new();
            public readonly Model<string> ad_network = new();
            public readonly Model<string> ad_group = new();
            public readonly Model<string> country_code = new();
            /// <summary>
            /// A property that was never assigned is left out of the upload; it is not sent as
            /// false or 0.
            /// </summary>
            public readonly Model<bool> fb_login = new();
            public readonly Model<int> current_level = new();
            public readonly Model<int> current_stage = new();
            public readonly Model<int> total_plays = new();
            public readonly Model<string> language = new();
            public readonly Model<int> font_size = new();
            public readonly Model<int> anime_speed = new();
            public readonly Model<bool> auto_hint = new();
            public readonly Model<bool> right_hand_mode = new();
            public readonly Model<int> total_treasure = new();
            public readonly Model<int> win_num = new();
            public readonly Model<int> total_num = new();
            public readonly Model<int> total_time = new();
            public readonly Model<float> win_rate = new();
            public readonly Model<float> normal_win_rate = new();
            public readonly Model<float> challenge_win_rate = new();
            public readonly Model<int> statistics_reset_times = new();
            public readonly Model<int> win_num1 = new();
            public readonly Model<int> total_num1 = new();
            public readonly Model<int> highest_point1 = new();
            public readonly Model<int> least_step1 = new();
            public readonly Model<int> least_time1 = new();
            public readonly Model<int> total_time1 = new();
            public readonly Model<int> win_num3 = new();
            public readonly Model<int> total_num3 = new();
            public readonly Model<int> highest_point3 = new();
            public readonly Model<int> least_step3 = new();
            public readonly Model<int> least_time3 = new();
            public readonly Model<int> total_time3 = new();
            /// <summary>
            /// Correcting the spelling would send later values under a new key and leave the old
            /// property standing on the service.
            /// </summary>
            public readonly Model<int> backgroud_collection_num = new();
            public readonly Model<int> backgroud_used_num = new();
            public readonly Model<int> effect_collection_num = new();
            public readonly Model<int> effect_used_num = new();
            public readonly Model<int> card_back_collection_num = new();
            public readonly Model<int> card_back_used_num = new();
            public readonly Model<int> card_front_num = new();
            public readonly Model<int> anime_collection_num = new();
            public readonly Model<int> anime_used_num = new();
            public readonly Model<int> crown_num = new();
            public readonly Model<int> crown_super_num = new();
            public readonly Model<int> medal_num = new();
            public readonly Model<int> medal_g_num = new();
            public readonly Model<int> medal_s_num = new();
            public readonly Model<int> medal_b_num = new();
            public readonly Model<UTime> last_login_time = new();
            public readonly Model<UTime> last_pay_time = new();
            public readonly Model<int> last_coin = new();
            public readonly Model<int> earned_coin = new();
            public readonly Model<int> used_coin = new();
            public readonly Model<int> used_magic = new();
            /// <summary>
            /// AddGroup has a field of the same name. A value given here replaces the number on the
            /// service, while one given there is added to it.
            /// </summary>
            public readonly Model<int> total_login = new();
            public readonly Model<int> total_fs_ad_time = new();
            public readonly Model<int> total_rv_ad_time = new();
            public readonly Model<float> current_session_time = new();

            public override void Upload()
            {
                // Set before the base method gathers the changes, so the time is part of the same
                // JSON object and there is always something to send. A session of 90,500 ms is
                // recorded as 90. The assignment also sets Users.IsDirty again, which is why
                // User.Upload clears that flag only after this method has returned.
                current_session_time.Value = SdkTA.GetSessionTime();
                base.Upload();
            }
        }

        /// <summary>Properties whose values the service adds up. They are not on the upload schedule.</summary>
        public sealed class AddGroup() : Group(SdkTA.UserAdd)
        {
            /// <summary>
            /// Assign the amount to add, not the total. Value holds just the last assignment:
            /// setting 1 twice before an upload sends 1, not 2.
            /// </summary>
            public readonly Model<int> total_login = new();
            public readonly Model<int> total_fs_ad_time = new();
            public readonly Model<int> total_rv_ad_time = new();
            public readonly Model<float> current_session_time = new();
        }
    }
}
