/*
 * Plays visual effects for a set time on the test canvas and checks their values on the way and at
 * the end. The token tests start flights through Fly, whose two callbacks write to m_calls, so one
 * string shows both what was reported and in which order. The other tests attach an effect to a
 * fresh object, run some seconds and compare a position, scale, angle or alpha.
 */
namespace Solitaire.Tests;

public class EffectTests : ScreenTest
{
    private readonly List<string> m_calls = [];

    /// <summary>
    /// At most ten tokens fly, however large the amount. The time left at the arrival report grows
    /// by 35 ms for each token after the first: 4 * 35 = 140 for five, 9 * 35 = 315 for ten. With
    /// nothing to fly, only the end is reported.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "finished")]
    [InlineData(1, 1, "arrived 0 ms,finished")]
    [InlineData(5, 5, "arrived 140 ms,finished")]
    [InlineData(25, 10, "arrived 315 ms,finished")]
    public void TokensFlyAndReportBeforeTheirTimeIsUp(int amount, int tokens, string calls)
    {
        Fly(amount);
        RunFrames();
        Assert.Equal(tokens, UICanvas.GetInChildren<Image>().Count(image => image.IsActive));
        Assert.Equal(amount > 1, UICanvas.GetInChildren<Text>().Any(text => text.IsActive && text.Value == $"+{amount}"));

        RunSeconds(1.4f);
        Assert.Equal(calls, string.Join(',', m_calls));
        Assert.Empty(UICanvas.Children);
    }

    [Fact]
    public void TheCloseEventEndsAllFlightsSilently()
    {
        Fly(5);
        Fly(9);
        // Half a second is before the first arrival; a later stop would find a report already in
        // m_calls.
        RunSeconds(0.5f);

        EventSystem.S.Send(UICommonMessage.CloseTokensFlyEffect);
        RunSeconds(1);

        Assert.Empty(m_calls);
        Assert.Empty(UICanvas.Children);
    }

    // Each row: the effect, what it changes, and that value after half a second, one and a half, and when all is over.
    [Fact]
    public void TimedEffectsRunTheirCourseAndPutThingsBack() => Assert.All(
        new (Component Effect, Func<GameObject, float> Value, float[] Expected)[]
        {
            (new ScaleAction { times = 2 }, o => o.Scale.Y, [1.25f, 1.25f, 1]),
            (new FadeAction { times = 2 }, o => o.Require<Box>().Alpha, [0.55f, 1, 1]),
            (new Rotate { rotateTime = 2 }, o => o.Rotation / 100, [-0.3f, -0.9f, 0]),
            (new FlipAction { targetAngleY = 100 }, o => o.RotationY / 100, [0.5f, 0, 0]),
            (new Move2d { to = new(2, 0), duration = 2 }, o => o.LocalPosition.X, [0.5f, 1.5f, 2]),
            (new MoveLoop { velocityX = 1, minX = -1, maxX = 1, timer = 2 }, o => o.LocalPosition.X, [0.5f, 0.5f, 0]),
            (new MoveLoopRect { velocityY = 1, offsetY = 0.5f }, o => o.AnchoredPosition.Y, [0.5f, -0.5f, 0.5f]),
        },
        row =>
        {
            var element = GameObject.Create(() => Kit.Box(Color.White).With(row.Effect));
            // The steps add up to 0.5, 1.5 and 2.5 seconds. Angles are divided by 100 so that the
            // one tolerance of 0.05 suits them too, as 5 degrees.
            foreach (var (seconds, expected) in new[] { 0.5f, 1, 1 }.Zip(row.Expected))
            {
                RunSeconds(seconds);
                Assert.Equal(expected, row.Value(element), 0.05f);
            }
        });

    [Fact]
    public void AShakeStaysSmallAndEndsAtRest()
    {
        UICanvas.Add<ScreenShake>();
        ScreenShake.isShake = true;

        RunSeconds(0.2f);
        // The lower bound proves that the view really moves; the flag must clear itself once the
        // shake is over.
        Assert.InRange(Camera.ViewportOffset.Length(), 1e-6f, 0.015f);
        RunSeconds(0.4f);
        Assert.Equal((Vector2.Zero, false), (Camera.ViewportOffset, ScreenShake.isShake));
    }

    [Fact]
    public void ArtTextCentresItsLettersAndLeavesAGapForAnUnknownOne()
    {
        var coin = Sprites.Get("coin") ?? throw new InvalidOperationException("The coin picture is missing.");
        var text = new ArtText(new ArtCharacter(coin, '1')) { gapX = 4, text = "1?1" };
        var label = GameObject.Create(() => Kit.Group("Art").With(text));

        // The unknown letter gets no child but keeps its cell, so the two coins sit one width plus
        // the gap of 4 either side of the centre.
        Assert.Equal([-coin.Size.X - 4, coin.Size.X + 4], label.Children.Select(letter => letter.LocalPosition.X));
    }

    private void Fly(int amount) => TokensFlyEffect.Show(
        TokensFlyEffect.TextType.COIN, amount, null, Vector2.Zero, Vector2.One, Vector2.Zero, () => m_calls.Add("finished"),
        remain => m_calls.Add($"arrived {remain * 1000:0} ms"), Vector2.Zero, EffectSound.None, bShowText: true);
}
