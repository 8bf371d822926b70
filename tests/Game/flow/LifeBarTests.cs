/*
 * Tests how many icons a LifeBar shows for a sequence of counts, and how long a NotificationEffect
 * lives.
 */
namespace Solitaire.Tests;

public class LifeBarTests : ScreenTest
{
    /// <summary>
    /// Going 3, 2 reaches a new low and flies; in 2, 3, 2 the last step returns to a low already
    /// shown. With three icons, -1 and 4 are out of range and leave the 1 standing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2 }, 2, true)]
    [InlineData(new[] { 2, 3, 2 }, 2, false)]
    [InlineData(new[] { 1, -1, 4 }, 1, false)]
    public void OnlyANewLowFliesOff(int[] counts, int shown, bool flies)
    {
        var bar = GameObject.Create(() => LifeBar.Template(3), UICanvas).Require<LifeBar>();

        Array.ForEach(counts, bar.DisplayLife);

        Assert.Equal(shown, bar.GameObject.Children.Count(icon => icon.Active));
        Assert.Equal(flies, Component.FindActive<NotificationEffect>() != null);
    }

    [Theory]
    [InlineData(true, 1.3f)]
    [InlineData(false, 2f)]
    public void TheEffectReportsItsEndAndGoes(bool isIn, float seconds)
    {
        var icon = GameObject.Create(() => Kit.Picture("coin").At(400, 300), UICanvas).Require<Image>();
        int ends = 0;

        NotificationEffect.Show(isIn, "+1", icon, 300, () => ends++);
        // The end is bracketed: for 1.3 seconds, no call at 1.2 and one at 1.4.
        RunSeconds(seconds - 0.1f);
        Assert.Equal(0, ends);
        RunSeconds(0.2f);

        Assert.Equal(1, ends);
        Assert.Null(Component.FindActive<NotificationEffect>());
    }
}
