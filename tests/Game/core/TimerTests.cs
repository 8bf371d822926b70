/*
 * Checks the timer's entries and the binary heap. Entries may follow game time, real time or each
 * frame; their callbacks add to a string or number, so the total shows which ran, how often and in
 * what order. The heap is tested against sorted random arrays.
 */
using CsCheck;

namespace Solitaire.Tests;

public class TimerTests : EngineTest
{
    /// <summary>
    /// Both 0 and 1 mean a single call, and a negative count repeats until cancelled: in 2.3
    /// seconds that gives calls at 0.5, 1, 1.5 and 2. Cancel answers true only for the entry still
    /// running.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(-1, 4)]
    public void TheRepeatCountIsTheNumberOfCalls(int repeat, int calls)
    {
        List<int> ticks = [];
        int id = Timer.S.Post2Scale(ticks.Add, 0.5f, repeat);

        RunSeconds(2.3f);

        Assert.Equal(Enumerable.Range(1, calls), ticks);
        Assert.Equal(repeat < 0, Timer.S.Cancel(id));
    }

    [Fact]
    public void APassRunsRealThenGameThenPerFrameEntriesAndLeavesNewOnesForTheNext()
    {
        string calls = "";
        Timer.S.Post2Update(_ => calls += "u");
        Timer.S.Post2Scale(_ => calls += "g", 0);
        // The inner entry is due at once, but it is posted during a pass and so waits for the next
        // one.
        Timer.S.Post2Really(_ => Timer.S.Post2Scale(_ => calls += "n", 0), 0);
        Timer.S.Post2Really(_ => calls += "r", 0);

        RunFrames(2);

        Assert.Equal("rgu" + "nu", calls);
    }

    [Fact]
    public void OnlyRealTimeRunsWhileTheTimeScaleIsZero()
    {
        string calls = "";
        Time.Scale = 0;
        Timer.S.Post2Scale(_ => calls += "g", 0.1f);
        // A deadline 2.9 seconds ahead is met between 1.9 and 2.1 seconds, so just its whole
        // seconds count.
        Timer.S.Post2Really(_ => calls += "r", Clock.Now.AddSeconds(2.9));

        RunSeconds(1.9f);
        Assert.Equal("", calls);
        RunSeconds(0.2f);
        Assert.Equal("r", calls);
    }

    [Fact]
    public void CancellingStopsAnEntryAndAStaleIdLeavesItsSuccessorAlone()
    {
        int calls = 0, id = 0;
        // The entry cancels itself on its first call and adds 1. A second call would find nothing
        // to cancel and add 100.
        id = Timer.S.Post2Scale(_ => calls += Timer.S.Cancel(id) ? 1 : 100, 0, -1);
        Timer.S.Cancel(Timer.S.Post2Update(_ => calls += 100));
        RunFrames(3);

        Timer.S.Post2Scale(_ => calls += 10, 0);
        Assert.False(Timer.S.Cancel(id));
        RunFrames();

        Assert.Equal(11, calls);
    }

    /// <summary>
    /// The narrow range makes equal scores likely, so scores are compared, not elements.
    /// </summary>
    [Fact]
    public void AHeapPopsInOrder() => Gen.Select(Gen.Int[-20, 20].Array, Gen.Enum<eBinaryHeapSortMode>()).Sample((scores, mode) =>
    {
        var heap = new BinaryHeap<Scored>(2, mode);
        foreach (int score in scores)
            heap.Insert(new Scored(score));

        var expected = mode == eBinaryHeapSortMode.kMin ? scores.Order() : scores.OrderDescending();
        Assert.Equal(expected.Select(score => (float?)score), scores.Select(_ => heap.Pop()?.sortScore).ToArray());
        Assert.Null(heap.Pop());
    });

    private sealed record Scored(float sortScore) : IBinaryHeapElement
    {
        public int heapIndex { get; set; }
    }
}
