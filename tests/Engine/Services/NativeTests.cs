/*
 * Covers calls to the native side and the messages and pauses that come back from it. Native.Send
 * and Native.Interrupt only queue their effects, and the next frame hands them to the components
 * of the named object.
 */
namespace Solitaire.Tests;

public class NativeTests : EngineTest
{
    [Fact]
    public void AnUnansweredCallGivesAnEmptyValue()
    {
        Assert.Equal("", Native.Call<string>("any", "text"));
        Assert.Equal(0f, Native.Call<float>("any", "number"));
        Assert.False(Native.Call<bool>("any", "flag"));
    }

    [Fact]
    public void MessagesArriveInALaterFrameInOrderWithThePauseAroundThem()
    {
        var heard = new GameObject("Receiver").Add<Receiver>().Heard;

        // Disposing the interruption ends it, so the pause must enclose the message sent inside
        // the block.
        using (Native.Interrupt())
            Native.Send("Receiver", "shown", "1");
        Native.Send("Receiver", "dismissed");
        Assert.Empty(heard);

        RunFrames();
        Assert.Equal(["paused True", "shown 1", "paused False", "dismissed "], heard);
    }

    [Fact]
    public void RestoringTheWindowDoesNotEndAnInterruption()
    {
        var heard = new GameObject("Receiver").Add<Receiver>().Heard;
        var interruption = Native.Interrupt();
        RunFrames();
        App.Pause();
        App.Resume();
        RunFrames();
        Assert.Equal(["paused True"], heard);
        // Game time stands still during the interruption, while real time goes on by a frame.
        Assert.Equal((0, kFrameSeconds), (Time.Delta, Time.RealDelta));

        interruption.Dispose();
        RunFrames();
        Assert.Equal(["paused True", "paused False"], heard);
    }

    /// <summary>
    /// Writes messages and pauses to one list, so that their order among each other can be checked.
    /// </summary>
    private sealed class Receiver : Component, INativeReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnNativeMessage(string method, string payload) => Heard.Add($"{method} {payload}");

        protected internal override void OnPause(bool paused) => Heard.Add($"paused {paused}");
    }
}
