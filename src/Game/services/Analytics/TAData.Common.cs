/*
 * Holds the properties that accompany later events, one Model per property. Creating a Common
 * copies the current player, settings and game information into them, and each assignment to a
 * Value goes straight to SdkTA.SetSuperProperties. Unlike the properties in User, nothing is
 * gathered for a later upload.
 */
using System.Runtime.CompilerServices;

namespace Solitaire;

public sealed partial class TAData
{
    /// <summary>The properties that the service attaches to every later event.</summary>
    public sealed class Common
    {
        /// <summary>
        /// CallerMemberName fills the omitted key with the name of the field being initialised,
        /// here "font_size". Renaming a field therefore renames the property that is sent.
        /// </summary>
        public readonly Model<int> font_size = new();
        public readonly Model<int> anime_speed = new();
        public readonly Model<bool> right_hand_mode = new();
        public readonly Model<bool> auto_hint = new();
        /// <summary>
        /// InitData does not fill the fields from here to anime_num; they send nothing until they
        /// are assigned.
        /// </summary>
        public readonly Model<string> background_id = new();
        public readonly Model<string> effect_id = new();
        public readonly Model<string> card_face_id = new();
        public readonly Model<int> card_face_cards = new();
        public readonly Model<string> card_back_id = new();
        public readonly Model<int> anime_num = new();
        public readonly Model<int> coin = new();
        public readonly Model<int> earned_coins = new();
        public readonly Model<int> stage = new();
        public readonly Model<int> normal_stage = new();
        public readonly Model<int> challenge_stage = new();
        public readonly Model<float> win_rate = new();
        public readonly Model<float> normal_win_rate = new();
        public readonly Model<float> challenge_win_rate = new();
        public readonly Model<int> play_days = new();
        public readonly Model<string> ab_test = new();
        public readonly Model<string> country_code = new();

        public Common() => InitData(DataMgr.S.player, DataMgr.S.settings);

        /// <summary>
        /// Makes 15 separate sends, one per line. It reads DataMgr.S, so the player, settings and
        /// game information must exist before a Common is created.
        /// </summary>
        private void InitData(Player player, Settings settings)
        {
            font_size.Value = settings.fontSize;
            anime_speed.Value = settings.animationSpeed;
            right_hand_mode.Value = settings.handMode;
            auto_hint.Value = settings.autoHint;
            coin.Value = player.coins;
            earned_coins.Value = player.earned_coins;
            // The stage is the number of games won, not the player's level.
            stage.Value = player.totalWinCount;
            normal_stage.Value = player.normal_stage;
            challenge_stage.Value = player.challenge_stage;
            win_rate.Value = player.WinRate;
            normal_win_rate.Value = player.NormalWinRate;
            challenge_win_rate.Value = player.ChallengeWinRate;
            play_days.Value = player.play_days;
            ab_test.Value = DataMgr.S.gameInfo.abVersion;
            country_code.Value = CountryCode;
        }

        /// <summary>One common property, named after the field that holds it. Every write is sent, changed or not.</summary>
        public sealed class Model<T>([CallerMemberName] string key = "") : IProperty<T>
        {
            public T? Value
            {
                get;
                set
                {
                    // Sends an object with this one property, so a coin value of 250 goes as
                    // {"coin":250}. The field is set afterwards: if the send throws, Value keeps
                    // its old content.
                    SdkTA.SetSuperProperties(value is null ? "" : ToJson(new Dictionary<string, T> { [key] = value }));
                    field = value;
                }
            }
        }
    }
}
