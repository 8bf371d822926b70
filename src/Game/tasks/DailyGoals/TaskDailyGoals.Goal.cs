using System.Text.Json.Nodes;

namespace Solitaire;

partial class TaskDailyGoals
{
    /// <summary>A row of the goal table and how it stands today. <paramref name="flush"/> stores a change.</summary>
    public sealed class Goal(JsonNode? row, Action flush)
    {
        private const int kFinishedConditionValue = 9999;

        private int m_progress;
        private bool m_isClaimed;

        public int goalID { get; } = JsonHelper.GetInt(row, "ID");

        public DailyGoalType conditionType { get; } = (DailyGoalType)JsonHelper.GetInt(row, "ConditionType");

        /// <summary>The count to reach.</summary>
        public int conditionValue { get; } = JsonHelper.GetInt(row, "ConditionValue");

        /// <summary>Only shown: the coins depend on the order of the claims.</summary>
        public int rewardValue { get; } = JsonHelper.GetInt(row, "RewardValue");

        /// <summary>A term whose text takes the count as {0}.</summary>
        public string? title { get; } = JsonHelper.GetString(row, "Title", null);

        /// <summary>A finished goal can only be set back to 0.</summary>
        public int progress
        {
            get => isFinished ? conditionValue : m_progress;
            set
            {
                if (isFinished && value != 0)
                    return;
                m_progress = Capped(value);
                flush();
            }
        }

        public bool isFinished => m_progress == kFinishedConditionValue;

        public bool isClaimed
        {
            get => m_isClaimed;
            set
            {
                m_isClaimed = value;
                flush();
            }
        }

        public bool isFinishedAndClaimed => isFinished && isClaimed;

        /// <summary>"id-progress-claimed". Any other text clears the goal.</summary>
        public string record
        {
            get => $"{goalID}-{progress}-{(isClaimed ? 1 : 0)}";
            set => (m_progress, m_isClaimed) =
                value.Split('-') is [_, var count, var claimed] && int.TryParse(count, out int stored)
                    ? (Capped(stored), claimed == "1")
                    : (0, false);
        }

        private int Capped(int count) => count >= conditionValue ? kFinishedConditionValue : count;
    }
}
