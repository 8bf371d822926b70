/*
 * Tests that the gold ring of ButtonMode turns gradually towards the share sent with
 * RefreshProgress, sampling its sector in mid-turn and at rest.
 */
namespace Solitaire.Tests;

public class StatusDialTests : ScreenTest
{
    [Fact]
    public void TheModeRingFollowsTheFoundationsFromWhereverItStands()
    {
        var mode = GameObject.Create(() => ButtonMode.Template(), UICanvas);
        RunFrames();

        EventSystem.S.Send(UICommonMessage.RefreshProgress, 0.5f);
        RunSeconds(0.1f);
        float midway = GoldRing(mode).Sector;
        RunSeconds(0.15f);
        float filled = GoldRing(mode).Sector;
        // A payload that is not a number must be ignored without disturbing the ring or the next
        // message.
        EventSystem.S.Send(UICommonMessage.RefreshProgress, "no share");
        EventSystem.S.Send(UICommonMessage.RefreshProgress, 0.25f);
        RunFrames();
        float turning = GoldRing(mode).Sector;
        RunSeconds(0.25f);

        Assert.InRange(midway, 0.05f, 0.45f);
        Assert.Equal(0.5f, filled);
        // One frame after the new target the ring must still be near 0.5; a turn restarted from
        // zero would fall below 0.3.
        Assert.InRange(turning, 0.3f, 0.5f);
        Assert.Equal(0.25f, GoldRing(mode).Sector);
    }

    // The track and the gold ring are both rings; the gold one is drawn over the track.
    private static Box GoldRing(GameObject dial) => dial.SelfAndDescendants().Last(part => part.Name == "Ring").Require<Box>();
}
