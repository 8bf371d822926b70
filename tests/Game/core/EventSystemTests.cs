/*
 * Checks how the event bus registers listeners and delivers messages, including changes made to
 * the list while a message is being sent. Local functions serve as listeners and write down what
 * they hear.
 */
namespace Solitaire.Tests;

public class EventSystemTests : EngineTest
{
    private const GameMessage kKey = GameMessage.StartNewGame;

    private string m_calls = "";

    private static EventSystem Bus => EventSystem.S;

    [Fact]
    public void AListenerHearsItsKeyOnceWithTheArguments()
    {
        List<string> heard = [];
        Assert.False(Bus.Send(kKey));
        Assert.True(Bus.Register(kKey, Listen));
        Assert.False(Bus.Register(kKey, Listen));

        Bus.Send(kKey, -1, "x");
        Bus.Send(3001);
        Bus.UnRegister(kKey, Listen);

        // Send still answers true with the last listener gone, while the very first Send, before
        // any registration, answered false.
        Assert.True(Bus.Send(kKey));
        Assert.Equal(["3001:-1,x", "3001:"], heard);

        void Listen(int key, object?[] param) => heard.Add($"{key}:{string.Join(',', param)}");
    }

    [Fact]
    public void ListenersMayComeAndGoDuringASend()
    {
        foreach (var listener in new OnEvent[] { A, B, C })
            Bus.Register(kKey, listener);

        Bus.Send(kKey);
        Bus.Send(kKey);
        // In the first pass A removes itself and B before B's turn, and the listener it adds is
        // reached in that same pass. The second pass finds only C and the added one.
        Assert.Equal("acd" + "cd", m_calls);

        void A(int key, object?[] param)
        {
            m_calls += "a";
            Bus.UnRegister(kKey, A);
            Bus.UnRegister(kKey, B);
            Bus.Register(kKey, (_, _) => m_calls += "d");
        }

        void B(int key, object?[] param) => m_calls += "b";

        void C(int key, object?[] param) => m_calls += "c";
    }
}
