/*
 * Checks that a cloud folder that never answers costs its callers a timeout instead of a hang, and
 * that an access still waiting behind it is dropped.
 */
using System.Threading;
using Solitaire.Host;

namespace Solitaire.Tests;

public sealed class CloudQueueTests
{
    [Fact]
    public async Task AFolderThatHangsFailsItsAccessesWithoutBlockingAndTheQueuedOneNeverRuns()
    {
        var queue = new CloudQueue(TimeSpan.FromMilliseconds(300));
        using var folderAnswers = new ManualResetEventSlim();
        bool queuedOneRan = false;

        var hung = queue.Run(() => folderAnswers.WaitHandle.WaitOne() ? "late" : "");
        var queued = queue.Run(() => (queuedOneRan = true).ToString());
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => hung);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => queued);

        folderAnswers.Set();
        // Waits for the queue to finish; checked earlier, the flag could be false just because the
        // second access had not had its turn.
        queue.Drain(Timeout.InfiniteTimeSpan);
        Assert.False(queuedOneRan);
    }
}
