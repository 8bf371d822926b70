/*
 * Checks the renderer by comparing pixels. Renderer.Capture gives a whole picture of the current
 * scene, which is compared with a bitmap that a Renderer has kept up to date in parts, with Skia's
 * own drawing, or with expected colours at single points. A partial redraw follows a fixed order:
 * change the scene, run frames, call Prepare, then draw each of ChangedAreas. Pixel positions
 * refer to a 1280 by 720 screen, on which 1.5 canvas units make a pixel.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Solitaire.Tests;

public class RendererTests : EngineTest
{
    /// <summary>
    /// Full primaries compare exactly with SKColors.Red, Lime and Blue. SKColors.Green is a darker
    /// colour and would not match.
    /// </summary>
    private static readonly Color s_red = new(1, 0, 0), s_green = new(0, 1, 0), s_blue = new(0, 0, 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RedrawingOnlyWhatChangedGivesTheSamePictureAsRedrawingAll(bool isDimmed)
    {
        // Under a dimming cover the picture below it is kept apart, and brought up to date in its own parts.
        GameObject[] things =
        [
            Kit.Box(s_red, 20).Sized(300).Configure(box => box.Shadow = 12),
            Kit.Picture("coin", 200),
            Kit.Headline("Moving"),
            Kit.Box(s_blue).Sized(500, 40),
            .. isDimmed ? [Kit.Dim(), Kit.Box(s_green, 30).Sized(200).Configure(box => box.BorderWidth = 4), Kit.Headline("Above")]
                : Array.Empty<GameObject>(),
        ];
        Kit.Screen("Canvas", SortingLayer.Default, 0, things);
        using var renderer = new Renderer();
        // This bitmap is not cleared between changes. Whatever ChangedAreas leaves out therefore
        // keeps its old pixels and shows up as a difference.
        using var kept = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(kept);
        Action<GameObject>[] changes =
        [
            thing => thing.AnchoredPosition = new(Rng.Range(-600f, 600), Rng.Range(-300f, 300)),
            thing => thing.Active = !thing.Active,
            thing => thing.Alpha = Rng.Value,
            thing => thing.BringToFront(),
        ];

        // The cover is itself one of the things, so it too gets moved, hidden, faded and brought
        // to the front.
        for (int i = 0; i < 100; i++)
        {
            Rng.Pick(changes)(Rng.Pick(things));
            RunFrames();
            renderer.Prepare();
            foreach (var area in renderer.ChangedAreas)
                renderer.Draw(canvas, area);
            using var whole = Renderer.Capture();
            // A curved edge is smoothed a little differently where the redrawn area cuts it.
            Assert.True(LargestDifference(kept, whole) <= 24, $"The pictures differ after change {i}.");
            // Prepare has already taken in this change, so a second call without a frame between
            // must find nothing left to redraw.
            Assert.True(renderer.Prepare().IsEmpty);
        }
    }

    [Fact]
    public void WhatADialogShowedBeforeItClosedDoesNotComeBackWithTheNextOne()
    {
        // The red box leaves a corner under one dialog, and the next dialog's blue box comes near that corner.
        var dim = Kit.Dim();
        var (left, right) = (Kit.Box(s_red).Sized(100).At(-500, 250), Kit.Box(s_blue).Sized(100));
        Kit.Screen("Canvas", SortingLayer.Default, 0, Kit.Box(Palette.Felt).Fill(), dim, left, right);
        using var renderer = new Renderer();
        using var kept = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(kept);
        // The red box first spans x -550 to -450 and y 200 to 300. The blue one ends at x -610 to
        // -510 and y 230 to 330, so they overlap, and red left in an outdated copy would show
        // there. The red box moves while the cover is hidden, which is when such a copy could fall
        // behind.
        Action[] steps =
        [
            () => { },
            () => dim.GameObject.Active = false,
            () => left.GameObject.AnchoredPosition = new(0, 150),
            () => dim.GameObject.Active = true,
            () => right.GameObject.AnchoredPosition = new(-560, 280),
            () => dim.GameObject.Alpha = 0.5f,
        ];

        foreach (var step in steps)
        {
            step();
            RunFrames();
            renderer.Prepare();
            foreach (var area in renderer.ChangedAreas)
                renderer.Draw(canvas, area);
        }
        // One comparison after the last step is enough, because a wrong pixel stays in the kept
        // bitmap until something redraws it.
        using var whole = Renderer.Capture();
        Assert.True(LargestDifference(kept, whole) <= 24);
    }

    [Fact]
    public void ChangesFarApartAreRedrawnApartAndNotTheSpaceBetween()
    {
        var (corner, farCorner) = (Kit.Box(s_red).Sized(40).At(-600, 300), Kit.Box(s_blue).Sized(40).At(600, -300));
        Kit.Screen("Canvas", SortingLayer.Default, 0, Kit.Box(Palette.Felt).Fill(), corner, farCorner);
        var renderer = new Renderer();
        RunFrames();
        // The first Prepare takes in the whole new scene, so that the next one reports just the
        // two moves.
        renderer.Prepare();

        corner.GameObject.AnchoredPosition += new Vector2(10, 0);
        farCorner.GameObject.AnchoredPosition += new Vector2(0, 10);
        RunFrames();
        var bounds = renderer.Prepare();

        var areas = renderer.ChangedAreas;
        Assert.Equal(2, areas.Count);
        // The boxes are 1200 by 600 units apart, which is 800 by 400 pixels, so the returned
        // bounds must span both.
        Assert.True(bounds.Width > 700 && bounds.Height > 350, $"{bounds} does not span the two.");
        // A box of 40 units is about 27 pixels wide and moves by about 7, so 100 by 100 leaves
        // ample room for its old and new place, but not for the space between.
        Assert.All(areas, area => Assert.True(area.Width * area.Height < 100 * 100, $"{area} is larger than its change."));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(33, 1)]
    [InlineData(90, -1)]
    [InlineData(200, 0.6f)]
    public void OurOwnDrawingOfTurnedAndTintedPicturesMatchesSkias(float degrees, float scaleX)
    {
        GameObject picture = Kit.Picture("logo").Turned(degrees).Colored(new Color(1, 0.5f, 0.8f, 0.9f)).At(800, -350);
        picture.Scale = new(scaleX, 1);
        Kit.Screen("Canvas", SortingLayer.Default, 0, Kit.Box(Palette.Felt).Fill(), picture);
        // With the blitter off this renderer draws through Skia, while Capture below uses the
        // default path.
        using var renderer = new Renderer { IsBlitterUsed = false };
        renderer.Prepare(isStill: true);

        using var bySkia = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bySkia);
        renderer.Draw(canvas);
        using var ours = Renderer.Capture();

        // The lower limit of 1 matters as well: two identical pictures would suggest that both
        // came from the same drawing code and that nothing was compared.
        Assert.InRange(LargestDifference(bySkia, ours), 1, 8);
    }

    [Fact]
    public void LayerThenOrderThenAgeDecideWhatIsOnTopAndAMaskCutsItsChildren()
    {
        var popup = Kit.Box(s_red).Fill().Sorted(SortingLayer.PopupLayer, 1);
        var later = Kit.Box(s_green).Fill().Sorted(SortingLayer.PopupLayer, 1);
        // Order 9 in the Default layer still lies below order 1 in PopupLayer, because the layer
        // is compared first.
        var masked = Kit.Group("Window", Kit.Box(s_blue).Sized(4000)).Sized(100).With(new Mask()).Sorted(SortingLayer.Default, 9);
        Kit.Screen("Canvas", SortingLayer.Default, 0, popup, later, masked);

        // Both popups share layer and order, so the younger one is on top.
        Assert.Equal(SKColors.Lime, PixelAt(640, 360));
        later.GameObject.Destroy();
        Assert.Equal(SKColors.Red, PixelAt(640, 360));
        popup.GameObject.Active = false;
        // The mask is 100 units wide and reaches about 33 pixels from the middle, to x 673. At x
        // 700 its child of 4000 units must be cut off.
        Assert.Equal((SKColors.Blue, SKColors.Black), (PixelAt(640, 360), PixelAt(700, 360)));
    }

    [Fact]
    public void ATrailSurfaceKeepsEarlierFramesUntilItIsCleared()
    {
        var box = Kit.Box(s_red).Sized(60);
        var trail = Kit.Layer("Trail", box).Add<TrailSurface>();
        Kit.Screen("Canvas", SortingLayer.Default, 0, trail);
        RunFrames();
        // A move of 300 units is 200 pixels, from x 640 to x 840.
        box.GameObject.AnchoredPosition = new(300, 0);
        RunFrames();
        Assert.Equal((SKColors.Red, SKColors.Red), (PixelAt(640, 360), PixelAt(840, 360)));

        trail.Clear();
        RunFrames();
        // The box is drawn again in its present place after the clearing, so just the older mark
        // is gone.
        Assert.Equal((SKColors.Black, SKColors.Red), (PixelAt(640, 360), PixelAt(840, 360)));
    }

    [Fact]
    public void ASlicedPictureKeepsItsBordersWhenStretched()
    {
        // The sprite is 90 units square, red with a blue middle third, and its slices of 30 put
        // the whole red rim into the borders.
        var frame = new Sprite("frame", new(90), slice: 30, draw: canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.DrawColor(SKColors.Red);
            canvas.DrawRect(30, 30, 30, 30, paint);
        });
        Kit.Screen("Canvas", SortingLayer.Default, 0, Kit.Layer("Frame").With(new Image { Sprite = frame }));

        // An unstretched border of 30 units is 20 pixels wide, so x 18 is still red and (22, 22)
        // is already blue. Plain scaling would widen the border to a third of the screen and make
        // both red.
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(18, 360), PixelAt(22, 22)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void AFrameInWhichNothingChangesAllocatesNothing(int width, int height)
    {
        Screen.Resize(width, height);
        // The clip loops from scale 1 to scale 1, so the animation code runs in every frame
        // without changing the picture.
        var resting = new Clip("Rest", 1, loops: true).Scale("", (0, 1), (1, 1));
        var text = Kit.Body("A text that is long enough to be wrapped at least once");
        var list = Kit.Scroll(Kit.Column(0, Kit.Switch("Sound"), text));
        var panel = Kit.Panel(Kit.Title("Tip"), list.High(300), Kit.PrimaryButton("OK"));
        var background = Kit.Picture("glow").Configure(glow => glow.Fit = ImageFit.Stretch).Fill();
        Kit.Screen("Canvas", SortingLayer.Default, 0, background, panel);
        list.GameObject.Add<ClipPlayer>().Play(resting);
        Input.PointerMove(Screen.Size / 2);
        var renderer = new Renderer();

        // While the runtime recompiles methods that have grown warm it may allocate once or twice, so a run of frames
        // that allocates nothing at all has to come within a few tries. A frame that allocates spoils every run.
        BytesFor(frames: 30);
        long[] runs = [.. Enumerable.Range(0, 4).Select(_ => BytesFor(frames: 150))];

        Assert.Contains(0, runs);

        // Counts what this thread allocates in the given number of frames, with Prepare included
        // and Draw left out. Allocations on other threads do not show.
        long BytesFor(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                RunFrames();
                renderer.Prepare();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Takes screen pixels, not canvas units, and draws the whole scene anew on each call, so it
    /// shows changes made since the last frame that was run.
    /// </summary>
    private static SKColor PixelAt(int x, int y)
    {
        using var picture = Renderer.Capture();
        return picture.GetPixel(x, y);
    }

    /// <summary>
    /// Gives the largest difference in any one colour channel, from 0 for equal pictures to 255.
    /// Both bitmaps must have the same size and format, since bytes are compared by position.
    /// </summary>
    private static int LargestDifference(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> first = a.GetPixelSpan(), second = b.GetPixelSpan();
        int largest = 0;
        // Equal stretches are skipped in one go, which keeps comparing nearly equal pictures fast.
        // For 5 5 9 5 against 5 5 4 5, i starts at 2, notes a difference of 5, steps to 3, skips
        // the last byte and ends at 4.
        for (int i = first.CommonPrefixLength(second); i < first.Length; i += first[i..].CommonPrefixLength(second[i..]))
        {
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
            i++;
        }
        return largest;
    }
}
