using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire;

partial class Difficulty
{
    /// <summary>One track: its row of the table, and the player's stored standing on it.</summary>
    public sealed class ExplicitDifficulty(JsonNode? row)
    {
        private const float kFullExp = 100;
        private const string kLevel = "EDLevel";
        private const string kProgress = "EDProgress";
        private const string kLastDealWin = "EDLastDealWin";
        private const string kNextDealRandom = "EDNextDealRandom";

        public int index { get; } = JsonHelper.GetInt(row, "index");
        public string? name { get; } = JsonHelper.GetString(row, "name", null);

        /// <summary>The progress of a win after a loss, in hundredths.</summary>
        public int winExp { get; } = JsonHelper.GetInt(row, "winExp");

        /// <summary>The progress of a win after a win, in hundredths.</summary>
        public int combExp { get; } = JsonHelper.GetInt(row, "combExp");

        /// <summary>The progress at the start, in hundredths.</summary>
        public int defaultExp { get; } = JsonHelper.GetInt(row, "defaultExp");

        public int startLevel { get; } = JsonHelper.GetInt(row, "start");

        /// <summary>The implicit difficulty of each level.</summary>
        public int[] allImplicitDifficultyIds { get; } = JsonHelper.GetString(row, "implicitDifficultyIds", null) is { } ids
            ? Numbers(ids, ',')
            : [JsonHelper.GetInt(row, "implicitDifficultyIds")];

        /// <summary>What is drawn from once the player stays on the top level.</summary>
        public int[] randomImplicitDifficultyIds { get; } = [.. RandomConfig(row).Select(entry => entry[0])];
        public int[] randomImplicitDifficultyWeights { get; } = [.. RandomConfig(row).Select(entry => entry[1])];

        /// <summary>What the last win added to <see cref="progress"/>.</summary>
        public float increasedProgress { get; private set; }

        public int level
        {
            get => Math.Clamp(PlayerPrefsMgr.GetInt(KeyOf(kLevel), startLevel), 0, topLevel);
            set
            {
                int newLevel = Math.Clamp(value, 0, topLevel);
                nextDealUseRandom = newLevel == topLevel && newLevel == level;
                Store(kLevel, newLevel);
            }
        }

        /// <summary>From 0 to 1.</summary>
        public float progress
        {
            get => PlayerPrefsMgr.GetFloat(KeyOf(kProgress), defaultExp / kFullExp);
            set
            {
                PlayerPrefsMgr.SetFloat(KeyOf(kProgress), value, backup: true);
                PlayerPrefsMgr.Save(false);
            }
        }

        public bool lastDealIsWin
        {
            get => PlayerPrefsMgr.GetInt(KeyOf(kLastDealWin), 1) == 1;
            set => Store(kLastDealWin, value ? 1 : 0);
        }

        public bool nextDealUseRandom
        {
            get => PlayerPrefsMgr.GetInt(KeyOf(kNextDealRandom), 0) == 1;
            set => Store(kNextDealRandom, value ? 1 : 0);
        }

        private int topLevel => allImplicitDifficultyIds.Length - 1;

        /// <param name="tooDifficult">The win was a struggle: it earns progress, but moves the level as a loss does.</param>
        public void Win(bool tooDifficult)
        {
            if (tooDifficult)
                Lose();
            else
                level++;
            float before = progress;
            if (before >= 1)
                return;
            progress = Math.Min(1, before + (lastDealIsWin ? combExp : winExp) / kFullExp);
            increasedProgress = progress - before;
            lastDealIsWin = !tooDifficult;
        }

        public void Lose()
        {
            level--;
            lastDealIsWin = false;
        }

        /// <summary>The pairs of id and weight in a text such as "7:2;8:1".</summary>
        private static IEnumerable<int[]> RandomConfig(JsonNode? row) => JsonHelper.GetString(row, "randomConfig")
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => Numbers(entry, ':'));

        private static int[] Numbers(string text, char separator) =>
            [.. text.Split(separator).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

        private string KeyOf(string field) => Key($"{field}_{index}");

        private void Store(string field, int value)
        {
            PlayerPrefsMgr.SetInt(KeyOf(field), value, backup: true);
            PlayerPrefsMgr.Save(false);
        }
    }
}
