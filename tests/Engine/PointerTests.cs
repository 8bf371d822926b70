namespace Solitaire.Tests;

public class PointerTests : EngineTest
{
    private static readonly Vector2 s_middle = new(640, 360);

    private int m_clicks;

    [Fact]
    public void AButtonTakesEveryQuickClickButNoneThatIsBlockedDisabledOrReleasedElsewhere()
    {
        var button = Kit.PrimaryButton("OK", () => m_clicks++);
        GameObject mask = Kit.Dim().Hidden();
        Kit.Screen("Canvas", SortingLayer.Default, 0, button, mask);

        Gesture(s_middle, s_middle);
        Gesture(s_middle, s_middle + new Vector2(30, 0));
        RunFrames(3);
        Assert.Equal(2, m_clicks);

        Play(s_middle, new(10, 10));
        button.Interactable = false;
        Play(s_middle, s_middle);
        (button.Interactable, mask.Active) = (true, true);
        Play(s_middle, s_middle);
        Assert.Equal(2, m_clicks);
    }

    [Fact]
    public void DraggingAListMovesItWithThePointerAndClicksNothing()
    {
        var rows = Enumerable.Range(0, 40).Select(_ => Kit.PrimaryButton("Row", () => m_clicks++));
        var scroll = Kit.Scroll(Kit.Column(0, [.. rows])).Sized(600);
        Kit.Screen("Canvas", SortingLayer.Default, 0, scroll);
        RunFrames();

        Play(s_middle, s_middle - new Vector2(0, 100));
        Assert.Equal((150, 0), (MathF.Round(scroll.Offset), m_clicks));

        Input.Scroll(1000);
        RunSeconds(1);
        Assert.Equal(40 * Kit.kButtonHeight - 600, scroll.Offset, 0.1);
        Assert.Null(Input.HitTest(new(640, 20)));
    }

    [Fact]
    public void AFieldTakesTextUpToItsLimitAndAModalLayerTakesTheBackKey()
    {
        var field = Kit.Field("Name").Configure(f => f.MaxLength = 3);
        var modal = Kit.Layer("Sheet").Add(new ModalInput { BackPressed = () => m_clicks++ });

        Input.TypeText("a\n<e\u0301bc");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Back);
        RunFrames();
        Assert.Equal(("a<", 1, false), (field.Value, m_clicks, Input.WasBackReleased));

        modal.GameObject.Destroy();
        Input.PressKey(Key.Back);
        RunFrames();
        Assert.True(Input.WasBackReleased);
    }

    private static void Gesture(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerUp(to);
    }

    private void Play(Vector2 from, Vector2 to)
    {
        Gesture(from, to);
        RunFrames();
    }
}
