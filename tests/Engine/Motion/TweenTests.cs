/*
 * Checks tweens, sequences and clips by where they leave m_box and by the calls they note in
 * m_calls. A frame of RunFrames lasts a sixtieth of a second, so the frame counts stand for exact
 * times; App.Frame takes a length of its own. Durations, loops and kills are chosen so that a
 * wrong order or a lost step shows in the final value or the list.
 */
namespace Solitaire.Tests;

public class TweenTests : EngineTest
{
    private readonly GameObject m_box = new("Box");
    private readonly List<string> m_calls = [];

    [Fact]
    public void EveryEaseIsAnUnbrokenCurveThatEndsExactlyOnTargetAndOnTime()
    {
        var target = new Vector2(0.1f, -123.456f);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Over a thousandth of the time no ease may move by more than 0.05, which rules out
            // jumps.
            for (float t = 0; t < 1; t += 0.001f)
                Assert.Equal(ease.At(t), ease.At(t + 0.001f), 0.05f);
            // Starts away from the target again for each ease. The odd fractions matter as the end
            // is compared exactly: start plus distance could miss it by rounding.
            m_box.AnchoredPosition = new(7.7f, 3.3f);
            var tween = m_box.TweenAnchoredPosition(target, 0.25f).Ease(ease);
            // 0.25 s is 15 frames, so the tween still plays after 14 and is over after one more.
            RunFrames(14);
            Assert.True(tween.IsPlaying);
            RunFrames(1);
            Assert.Equal((target, false), (m_box.AnchoredPosition, tween.IsPlaying));
        }
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWhenOneFrameCoversAllOfIt()
    {
        m_box.Sequence()
            .Append(m_box.TweenAnchoredX(10, 0.05f).Then(Note("first")))
            .Join(m_box.TweenAlpha(0, 0.02f).Then(Note("joined")))
            .Call(() => m_calls.Add($"at {m_box.AnchoredPosition.X}"))
            .Wait(0.02f)
            .Append(m_box.TweenBy(new(5, 0), 0.05f).Delay(0.01f))
            .Then(Note("done"));
        // One frame of 0.2 s spans the whole sequence: 0.05 + 0.02 + 0.01 + 0.05 = 0.13 s.
        App.Frame(0.2f);
        // The joined tween is shorter, yet its call comes second, in the order of adding. "at 10"
        // shows that the first step was complete before the call and the next had not yet moved
        // the box.
        Assert.Equal(["first", "joined", "at 10", "done"], m_calls);
        // TweenBy counts from where the box is when its turn comes, 10 + 5; counted from the place
        // at building time it would end at 5.
        Assert.Equal(15, m_box.AnchoredPosition.X);
    }

    [Fact]
    public void LoopsRepeatTheirCallsAndAYoyoComesBack()
    {
        m_box.Sequence().Append(m_box.TweenRotation(90, 0.1f)).Call(Note("pass")).Loops(3);
        m_box.Sequence().Append(m_box.TweenAnchoredX(10, 0.1f)).Append(m_box.TweenAnchoredX(30, 0.1f)).Yoyo(2).Then(Note("back"));
        // 12 frames are 0.2 s, the end of the way out; the way back takes another 0.2 s and ends
        // at 0.
        RunFrames(12);
        Assert.Equal(30, m_box.AnchoredPosition.X, 0.01f);
        RunSeconds(1);
        Assert.Equal(["pass", "pass", "pass", "back"], m_calls);
        Assert.Equal((90, 0), (m_box.Rotation, m_box.AnchoredPosition.X));
    }

    [Fact]
    public void FiguresLeaveTheirLineAndEndWhereTheyShould()
    {
        var walker = new GameObject("Walker");
        m_box.TweenJump(new(100, 0), 50, 1);
        m_box.PunchScale(new(0.5f), 1);
        walker.TweenPath([new(30, 0), new(30, 10)], 1).Ease(Ease.Linear);
        walker.ShakeScale(0.2f, 1);
        RunFrames(30);
        // Half-way through, the jump is at its full height.
        Assert.Equal(50, m_box.AnchoredPosition.Y, 0.01f);
        // The path is 30 + 10 = 40 long and half of it is 20. Equal time for each leg would put
        // the walker at 30 by now.
        Assert.Equal(20, walker.AnchoredPosition.X, 0.01f);
        // The punch and the shake must be visible midway, and both must be back at exactly 1 when
        // they end.
        Assert.DoesNotContain(Vector2.One, new[] { m_box.Scale, walker.Scale });
        RunFrames(30);
        Assert.Equal([new(100, 0), new(30, 10), Vector2.One, Vector2.One],
            new[] { m_box.AnchoredPosition, walker.AnchoredPosition, m_box.Scale, walker.Scale });
    }

    [Fact]
    public void OnlyAKillThatCompletesReachesTheEndAndCallsBack()
    {
        var doomed = new GameObject("Doomed", new GameObject("Parent"));
        m_box.TweenAnchoredX(10, 1).Id("x").Then(Note("completed"));
        m_box.Sequence().Append(m_box.TweenAnchoredY(10, 1).Then(Note("killed")));
        doomed.TweenAlpha(0, 1).Then(Note("destroyed"));
        RunFrames(10);
        Tweens.Kill("x", complete: true);
        // Stops the sequence after 10 of its 60 frames, so Y stays part of the way and its
        // callback is not run.
        m_box.KillTweens();
        doomed.Parent?.Destroy();
        // Longer than any of the tweens, so one that had survived would have called back by now.
        RunSeconds(2);
        Assert.Equal(["completed"], m_calls);
        Assert.Equal(10, m_box.AnchoredPosition.X);
        Assert.InRange(m_box.AnchoredPosition.Y, 1, 9);
    }

    [Fact]
    public void OnlyRealTimeTweensPlayWhileTimeStandsStill()
    {
        Time.Scale = 0;
        m_box.TweenAnchoredX(10, 0.1f);
        m_box.TweenAnchoredY(10, 0.1f).RealTime();
        RunSeconds(1);
        Assert.Equal(new Vector2(0, 10), m_box.AnchoredPosition);
    }

    [Fact]
    public void AFailingCallbackIsLoggedOnceAndTheRestGoesOn()
    {
        m_box.TweenValue(0, 1, 1, _ => throw new InvalidOperationException("setter"));
        m_box.Sequence().Call(() => throw new InvalidOperationException("call")).Call(Note("next"));
        RunFrames(5);
        // The setter would run in each of the 5 frames, so two errors in all mean that it failed
        // once and was dropped, and that the failed call did not hold up the next.
        Assert.Equal(2, TakeErrors().Length);
        Assert.Equal(["next"], m_calls);
    }

    [Theory]
    [InlineData(false, "hit end finished", 90)]
    [InlineData(true, "hit end hit end", 45)]
    public void AClipPosesItsPartsAndRaisesItsEventsInOrder(bool loops, string expectedCalls, float expectedRotation)
    {
        var arm = new GameObject("Arm", m_box);
        // The events are given out of order, and "end" falls on the clip's very last moment; both
        // must still come in order of time.
        var clip = new Clip("Swing", 0.5f, loops).Rotate("Arm", (0, 0), (0.4f, 90)).Event(0.5f, "end").Event(0.3f, "hit");
        var player = m_box.Add(new ClipPlayer(clip));
        player.EventReached += m_calls.Add;
        player.Play("Swing", Note("finished"));
        // 72 frames are 1.2 s. The single pass ends at 0.5 s and holds 90 degrees. The loop is 0.2
        // s into its third pass: half of the 0.4 s turn, 45 degrees, and short of "hit" at 0.3 s.
        RunFrames(72);
        Assert.Equal(expectedCalls, string.Join(' ', m_calls));
        Assert.Equal(expectedRotation, arm.Rotation, 0.1f);
    }

    [Fact]
    public void ATweenCanBeCompletedFromItsOwnUpdate()
    {
        var tween = m_box.TweenAlpha(0, 1).Then(Note("done"));
        tween.OnUpdate(() => tween.Kill(complete: true));
        // The first frame completes the tween from within its update; the second would show a
        // callback that runs twice.
        RunFrames(2);
        Assert.Equal((0, "done"), (m_box.Alpha, string.Join(' ', m_calls)));
    }

    private Action Note(string call) => () => m_calls.Add(call);
}
