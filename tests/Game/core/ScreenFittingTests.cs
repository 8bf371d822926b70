/*
 * Checks how elements adapt to the window's size, orientation and bottom inset. Elements are put
 * on one canvas, frames are run so that they adjust, and the window is resized to see them do it
 * again.
 */
namespace Solitaire.Tests;

public class ScreenFittingTests : ProfileTest
{
    private readonly GameObject m_canvas = GameObject.Create(() => Kit.Screen("Canvas", SortingLayer.Default, 0));

    [Fact]
    public void BackgroundsAndArrangementsFollowAResize()
    {
        GameObject wide = Kit.Group("Wide"), tall = Kit.Group("Tall"), item = Kit.Group("Item");
        var background = Add(Kit.Group("Background").Sized(400, 200).With(new ScaleBg()));
        var fitted = Add(Kit.Group("Fitted").Sized(960, 540).With(new ContentMode(ContentMode.EnumContentMode.ScaleAspectFit)));
        Add(Kit.Group("Arranged", wide, tall, item).With(new OrientatableUI([new(tall, item)], [new(wide, item)])));
        RunFrames();
        // The canvas is 1920 x 1080. The background must cover it, so it grows by 1080 / 200 =
        // 5.4; the fitted one must stay inside, at 1920 / 960 = 2.
        Assert.Equal((new Vector2(2160, 1080), 2f), (Vector2.Round(background.Size), fitted.Scale.X));
        Assert.Equal((wide, false), (item.Parent, tall.Active));

        Screen.Resize(720, 1280);
        RunFrames();

        // On the upright canvas of 1080 x 1920 the factors are 1920 / 200 = 9.6 and 1080 / 960 =
        // 1.125.
        Assert.Equal((new Vector2(3840, 1920), 1.125f), (Vector2.Round(background.Size), fitted.Scale.X));
        Assert.Equal((tall, false), (item.Parent, wide.Active));
    }

    [Theory]
    [InlineData(FixIphoneX.FixType.Bottom, 1080)]
    [InlineData(FixIphoneX.FixType.Full, 1020)]
    public void AnElementLeavesTheBottomInsetOnceHoweverOftenTheWindowChanges(FixIphoneX.FixType type, float height)
    {
        Answers["getSafeAreaBottom"] = 30;
        var element = Add(Kit.Layer("Element").With(new FixIphoneX(type)));
        RunFrames();

        Screen.Resize(960, 540);
        RunFrames();

        Assert.Equal(height, element.Height);
        // This is the gap below the element. The inset of 30 is 60 canvas units here, and must not
        // add up over two layouts.
        Assert.Equal(60, element.AnchoredPosition.Y + (1080 - height) / 2);
    }

    private GameObject Add(GameObject element) => GameObject.Create(() => element, m_canvas);
}
