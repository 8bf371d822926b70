/*
 * Feeds pointer, wheel and key input to widgets built with Kit, runs frames, and checks the
 * clicks, offsets and looks that result. Gesture queues a press and a release with no frame
 * between them, and Play adds the frame in which they take effect. Pointer positions are screen
 * pixels, while sizes and list offsets are canvas units, 1.5 to a pixel here, so a drag of 100
 * pixels moves a list by 150.
 */
namespace Solitaire.Tests;

public class PointerTests : EngineTest
{
    private static readonly Vector2 s_middle = new(640, 360);

    /// <summary>
    /// xUnit creates a new instance for each test, so the count starts at zero in every one.
    /// </summary>
    private int m_clicks;

    [Fact]
    public void AButtonTakesEveryQuickClickButNoneThatIsBlockedDisabledOrReleasedElsewhere()
    {
        var button = Kit.PrimaryButton("OK", () => m_clicks++);
        GameObject mask = Kit.Dim().Hidden();
        Kit.Screen("Canvas", SortingLayer.Default, 0, button, mask);

        // Both gestures arrive before a frame has run, and neither may be lost. The second release
        // is 30 pixels off but still on the button, so it counts too.
        Gesture(s_middle, s_middle);
        Gesture(s_middle, s_middle + new Vector2(30, 0));
        RunFrames(3);
        Assert.Equal(2, m_clicks);

        Play(s_middle, new(10, 10));
        button.Interactable = false;
        Play(s_middle, s_middle);
        (button.Interactable, mask.Active) = (true, true);
        // The button works again here, so the mask alone has to stop this click.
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

        // This is far more than the list is long, so the offset must stop at the content's height
        // less the 600 of the viewport.
        Input.Scroll(1000);
        RunSeconds(1);
        Assert.Equal(40 * Kit.kButtonHeight - 600, scroll.Offset, 0.1);
        // The viewport covers 400 pixels around the middle, y 160 to 560. Rows scrolled out of it
        // must not be hit at y 20.
        Assert.Null(Input.HitTest(new(640, 20)));
    }

    [Fact]
    public void ASecondClickOnSomethingNewClicksNothingButCanDrag()
    {
        var scroll = Kit.Scroll(Kit.Column(0, Kit.PrimaryButton("Row", () => m_clicks++).High(2000))).Sized(600).Hidden();
        Kit.Screen("Canvas", SortingLayer.Default, 0, Kit.PrimaryButton("Open", () => scroll.GameObject.Active = true), scroll);
        Play(s_middle, s_middle);

        // The first end makes a click on the spot and the second a drag. Both start on the list
        // that the Open button has just put under the pointer.
        foreach (var end in (Vector2[])[s_middle, s_middle - new Vector2(0, 100)])
        {
            Input.PointerDown(s_middle, isSecondClick: true);
            Input.PointerUp(end);
            RunFrames();
        }
        Assert.Equal((true, 0), (scroll.Offset > 0, m_clicks));
    }

    [Fact]
    public void AFieldTakesTextUpToItsLimitAndAModalLayerTakesTheBackKey()
    {
        var field = Kit.Field("Name").Configure(f => f.MaxLength = 3);
        var modal = Kit.Layer("Sheet").Add(new ModalInput { BackPressed = () => m_clicks++ });

        // The line break is dropped, the limit of 3 cuts off the end, and one Backspace leaves no
        // part of the accented letter, hence "a<".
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

    [Fact]
    public void AButtonsLookFollowsThePointerWhateverIsDoneToItMeanwhile()
    {
        var (button, other) = (Kit.PrimaryButton("OK"), Kit.PrimaryButton("Other").At(0, 300));
        Kit.Screen("Canvas", SortingLayer.Default, 0, button, other);
        Input.PointerMove(s_middle);
        RunFrames();
        button.GameObject.Active = false;
        button.GameObject.Active = true;
        RunSeconds(0.2f);
        Assert.True(button.GameObject.Emphasis > 1, "A button that is shown again under the pointer swells.");

        Input.PointerDown(s_middle);
        RunSeconds(0.2f);
        // The look is checked without running a frame, so disabling must reset it at once, even in
        // the middle of a press.
        button.Enabled = false;
        Assert.Equal((Color.White, 1), (button.GameObject.Tint, button.GameObject.Emphasis));

        // The pointer is still held down from the press on the first button, so the other one must
        // not swell under it.
        Input.PointerMove(Input.ToScreen(other.GameObject.ScreenBounds.Center));
        RunSeconds(0.2f);
        Assert.Equal(1, other.GameObject.Emphasis);

        other.Interactable = false;
        RunFrames();
        other.Reacts = false;
        RunFrames();
        Assert.Equal(Color.White, other.GameObject.Tint);
    }

    [Fact]
    public void AListCarriesNoMotionOverFromAnEarlierGesture()
    {
        var scroll = Kit.Scroll(Kit.Group("Content").Sized(600, 9000)).Sized(600);
        Kit.Screen("Canvas", SortingLayer.Default, 0, scroll);
        RunFrames();
        Play(s_middle, s_middle - new Vector2(0, 200));
        // A sideways move gives the list nothing to follow, so a change from 300 could only be
        // motion left from the drag before.
        Input.PointerDown(s_middle);
        Input.PointerMove(s_middle + new Vector2(20, 0));
        RunFrames();
        Input.PointerUp(s_middle + new Vector2(20, 0));
        RunSeconds(1);
        Assert.Equal(300, scroll.Offset, 0.1);

        Input.Scroll(-100);
        RunFrames(2);
        Input.Scroll(1);
        RunSeconds(1);
        Assert.True(scroll.Offset > 100, "Turns of the wheel beyond the end are not owed.");

        // The list is hidden while the wheel's motion is under way. The offset set meanwhile has
        // to survive being shown again.
        Input.Scroll(5);
        RunFrames();
        scroll.GameObject.Active = false;
        (scroll.Offset, scroll.GameObject.Active) = (0, true);
        RunSeconds(1);
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void AModalLayerTooGetsOneClickOrBackKeyAFrame()
    {
        var sheet = Kit.Layer("Sheet").With(new ModalInput { BackPressed = () => m_clicks++ });
        Kit.Screen("Canvas", SortingLayer.Default, 0, sheet.AsButton("Sheet", () => m_clicks++));
        // Three inputs are queued and two frames run, so two of them have taken effect.
        Gesture(s_middle, s_middle);
        Input.PressKey(Key.Back);
        Gesture(s_middle, s_middle);

        RunFrames(2);

        Assert.Equal(2, m_clicks);
    }

    [Fact]
    public void ASliderFollowsThePointerInStepsAndStopsAtItsEnds()
    {
        var slider = Kit.Slider("Speed", 656).Configure(s => s.Steps = 4);
        List<float> values = [];
        slider.Changed += values.Add;
        Kit.Screen("Canvas", SortingLayer.Default, 0, slider);

        // The press is 135 units right of the centre of a 656 wide slider, about 0.7, which the
        // nearest quarter makes 0.75. The release far to the left is held at 0.
        Play(s_middle + new Vector2(90, 0), new(0, 0));

        Assert.Equal([0.75f, 0], values);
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
