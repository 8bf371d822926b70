using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

partial class Round
{
    /// <summary>The saved text of the round, undo stack included.</summary>
    public string jsonString
    {
        get
        {
            JsonArray steps = [.. m_userSteps.Reverse().Select(step => StepJson.Tagged((int)step.type, step))];
            // Cards in flight are on their foundations in the table text, so their moves and points belong in it too.
            var saved = m_state with
            {
                m_tableSnapshot = table.Serialize(),
                m_userStepsSnapshot = steps.ToJsonString(),
                m_moves = moves + m_uncountedSteps.Count,
                m_scores = m_state.m_scores + m_uncountedSteps.Sum(PointsOf),
            };
            return saved.ToJson();
        }
    }

    /// <summary>
    /// Reads a saved text into a round that holds only the stored fields: enough to read its deal, counters and extra
    /// information, and to hand to <see cref="InitDataBySavedObj"/>.
    /// </summary>
    /// <returns>None when the text is damaged in any way.</returns>
    public static Round? FromJson(string? json) =>
        json != null && RoundState.FromJson(json) is { } state && Rebuild(state) != null ? new Round { m_state = state } : null;

    /// <summary>Resumes a round read by <see cref="FromJson"/>.</summary>
    /// <returns>False, with nothing changed, when there is none or it cannot be played on.</returns>
    public bool InitDataBySavedObj(Round? savedRound)
    {
        if (savedRound == null || Rebuild(savedRound.m_state) is not var (savedTable, steps))
            return false;
        Begin(savedRound.m_state with { }, savedTable, steps);
        // The animation that would have finished an auto-complete is gone.
        if (status == Status.Autocompleting)
            status = Status.Playing;
        RefreshStatus(countDraw: false);
        return true;
    }

    /// <summary>The stored table and undo stack; none unless the table is sound, and stays so through every undo.</summary>
    private static (Table table, Stack<SolitaireStep> steps)? Rebuild(RoundState state)
    {
        try
        {
            var table = Table.Parse(state.m_tableSnapshot);
            var steps = new Stack<SolitaireStep>(ReadSteps(table, state.m_userStepsSnapshot));
            if (!table.IsSound())
                return null;
            foreach (var step in steps)
            {
                step.Revert();
                if (!table.IsSound())
                    return null;
            }
            table.Deserialize(state.m_tableSnapshot);
            return (table, steps);
        }
        catch (Exception damage) when (damage is FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static IEnumerable<SolitaireStep> ReadSteps(Table table, string text) =>
        text.Length == 0
            ? []
            : StepJson.ReadArray(JsonHelper.ToObject(text))
                .Select(StepJson.ReadTagged)
                .Select(entry => SolitaireStep.Deserialize((SolitaireStep.StepType)entry.kind, table, entry.value));
}
