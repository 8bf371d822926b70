namespace Engine;

public abstract partial class Tween
{
    /// <summary>The number of passes of a loop that never ends.</summary>
    public const int kEndless = -1;

    private float m_delay;
    private int m_passes = 1;
    private bool m_yoyo;
    private bool m_realTime;
    private Action? m_onStart;
    private Action? m_onUpdate;
    private Action? m_onComplete;

    internal object? Identity { get; private set; }

    /// <summary>Null leaves the choice to the kind of tween.</summary>
    private protected Ease? ChosenEase { get; private set; }

    /// <summary>Without this a tween eases <see cref="Engine.Ease.OutQuad"/> and a sequence runs evenly.</summary>
    public Tween Ease(Ease ease) => With(() => ChosenEase = ease);

    /// <summary>Waits once before the first pass. Starting values are read when the wait is over.</summary>
    public Tween Delay(float seconds) => With(() => m_delay = Math.Max(0, seconds));

    /// <summary>Plays this many passes, each from the start.</summary>
    public Tween Loops(int passes = kEndless) => With(() => m_passes = passes < 0 ? kEndless : Math.Max(1, passes));

    /// <summary>Plays this many passes, every second one backwards: 2 is there and back.</summary>
    public Tween Yoyo(int passes = kEndless) => Loops(passes).With(() => m_yoyo = true);

    /// <summary>Keeps playing whatever the time scale.</summary>
    public Tween RealTime() => With(() => m_realTime = true);

    /// <summary>Names the tween for <see cref="Tweens.Kill"/>; several may share an id.</summary>
    public Tween Id(object id) => With(() => Identity = id);

    public Tween OnStart(Action callback) => With(() => m_onStart += callback);

    public Tween OnUpdate(Action callback) => With(() => m_onUpdate += callback);

    /// <summary>Calls back when the last pass has ended.</summary>
    public Tween Then(Action callback) => With(() => m_onComplete += callback);

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
