namespace Solitaire.Host;

/// <summary>
/// Runs accesses to the cloud folder one after another, off the main thread. The folder may be a network mount that has
/// stopped answering, so each access has only so long; one that has not begun by then never runs.
/// </summary>
internal sealed class CloudQueue(TimeSpan patience)
{
    private Task m_last = Task.CompletedTask;

    /// <summary>The outcome is cancelled when the time is up.</summary>
    public async Task<string> Run(Func<string> access)
    {
        const TaskContinuationOptions kInTurn = TaskContinuationOptions.LongRunning | TaskContinuationOptions.LazyCancellation;

        using var deadline = new CancellationTokenSource(patience);
        var turn = m_last.ContinueWith(_ => access(), deadline.Token, kInTurn, TaskScheduler.Default);
        m_last = turn;
        return await turn.WaitAsync(deadline.Token).ConfigureAwait(false);
    }

    /// <summary>Gives what was asked for so far the chance to finish.</summary>
    public void Drain(TimeSpan atMost) => Task.WaitAny([m_last], atMost);
}
