/*
 * Checks how texts fit their boxes and how panels and rows share out room. Sizes of laid-out
 * objects are read after RunFrames, because a changed text affects its surroundings in the next
 * frame.
 */
namespace Solitaire.Tests;

public class TextAndLayoutTests : EngineTest
{
    [Theory]
    [InlineData("Short", true)]
    [InlineData("Tiếng Việt Русский 日本語 한국어", true)]
    [InlineData("<color=#C8202F><b>10</b></color> <sprite=coin> and <size=20>small</size>", true)]
    [InlineData("没有空格的句子也会在字与字之间换行，不会超出边界。", true)]
    [InlineData("ภาษาไทย", false)]
    [InlineData("Unaussprechlichkeitsbescheinigungsantragsformular", false)]
    public void ATextFitsUnlessItLacksAGlyphOrGetsTooSmall(string value, bool fits)
    {
        var text = Kit.Body("").Sized(360, 100);
        text.Value = value;
        Assert.Equal(fits, text.Fits);
    }

    [Fact]
    public void APanelGrowsWithItsWrappedTextAndShrinksToStayOnTheScreen()
    {
        var body = Kit.Body("One line");
        GameObject panel = Kit.Panel(body, Kit.PrimaryButton("OK"));
        Kit.Screen("Canvas", SortingLayer.Default, 0, panel);
        RunFrames();
        float oneLine = body.GameObject.Height, before = panel.Height;

        // Twelve words need exactly one more line, so the panel grows by the height of one.
        body.Value = string.Join(' ', Enumerable.Repeat("word", 12));
        RunFrames();
        Assert.Equal(before + oneLine, panel.Height, 0.1);

        body.Value = string.Join('\n', Enumerable.Repeat("line", 40));
        RunFrames();
        // The lower limit makes sure that the panel still uses most of the screen instead of
        // shrinking too far.
        Assert.InRange(panel.ScreenBounds.Height, 600, Screen.Height);
    }

    [Fact]
    public void ARowSharesSpareRoomAndItsTextsGiveWay()
    {
        GameObject fixedBox = Kit.Box(Color.White).Sized(100), spacer = Kit.Spacer();
        var label = Kit.Body("Label");
        GameObject row = Kit.Row(10, label, spacer, fixedBox).Sized(500, 100);
        Kit.Screen("Canvas", SortingLayer.Default, 0, row);
        RunFrames();
        var bounds = row.WorldBounds;
        // The spacer takes up the spare room, which pushes the box to the row's right edge.
        Assert.Equal((bounds.X, bounds.Max.X), (label.GameObject.WorldBounds.X, fixedBox.WorldBounds.Max.X), Near);

        label.Value = "A label that is far too long for the room beside the box";
        RunFrames();
        // Of 500 units the box takes 100 and the two gaps 20, which leaves 380 for the label and
        // nothing for the spacer.
        Assert.Equal((380, 0), (label.GameObject.Width, spacer.Width), Near);
    }

    /// <summary>
    /// Allows for rounding: the two differences together must stay below 0.01.
    /// </summary>
    private static bool Near((float, float) a, (float, float) b) =>
        Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) < 0.01f;
}
