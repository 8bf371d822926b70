/*
 * Covers the magic move when the scene plays the effect instead of the table. The base class is
 * given the test group these tests run under. Each test installs a delegate that keeps or delays
 * the finished callback, then lets other input or a win happen before the callback arrives.
 */
namespace Solitaire.Tests;

public class TableMagicTests() : TableTest(abGroup: "ABTest1.5.60_B1")
{
    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void TheTurnedCardComesBackWheneverTheSceneEndsItsEffect(float effectSeconds)
    {
        var effect = new GameObject("Effect");
        View.playExternalAnimationDelegate = (_, finished, info) =>
        {
            // The third info entry is a callback through which the scene hands its effect object
            // to the table.
            Assert.IsType<ActionVoid<GameObject>>(info[2])(effect);
            View.After(effectSeconds, () =>
            {
                // Finished has to run before the effect is destroyed; the IsAlive check below
                // would reveal a card that went with it.
                finished();
                effect.Destroy();
            });
            return true;
        };
        Lay("ad ks 9H / 4c 5C");
        View.Magic();
        RunSeconds(3);
        Assert.Equal((1, 2), (Round.magicNums, MoveReports));
        Assert.All(View.cardUIs, view => Assert.True(view.IsAlive));
        AssertNoCardAstray();
    }

    [Fact]
    public void AnEffectThatEndsLateLeavesAHeldCardInTheHand()
    {
        ActionVoid? endEffect = null;
        // Stores the callback and returns true in one expression, so the effect stays open until
        // the test ends it.
        View.playExternalAnimationDelegate = (_, finished, _) => (endEffect = finished) != null;
        Lay("ad ks 9H / 4c 5C / QD");
        View.Magic();
        Lift(Grip("QD"), new(640, 500));
        endEffect?.Invoke();
        RunSeconds(1);
        // A held card lives in transContainer, so the late callback must not have put it back into
        // its column.
        Assert.Same(View.transContainer, CardView("QD").GameObject.Parent);
        Assert.Equal(1, MoveReports);
    }

    [Fact]
    public void AnEffectThatEndsAfterASkippedWinAnimationDoesNotStartItAgain()
    {
        ActionVoid? endEffect = null;
        View.playExternalAnimationDelegate = (_, finished, _) => (endEffect = finished) != null;
        Lay("ad ks 9H / 4c 5C");
        View.Magic();
        View.TestWinDirectly();
        RunSeconds(0.5f);
        Assert.True(View.CancelSpecifiedAnimation(TableTag.kWinFall));
        endEffect?.Invoke();
        RunSeconds(1);
        Assert.Null(View.gameRound);
    }
}
