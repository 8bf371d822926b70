namespace Solitaire;

/// <summary>Shows sprites in turn on its object's image; <see cref="LoopAction.times"/> counts whole cycles.</summary>
public sealed class FrameAnimation(params Sprite[] sprites) : LoopAction
{
    private float m_timer;

    /// <summary>Seconds for each sprite.</summary>
    public float interval { get; set; } = 0.1f;

    public int frameNO { get; set; }

    protected override void OnStart() => Show(frameNO);

    protected override void OnUpdate()
    {
        if (!IsLooping)
        {
            Show(0);
            return;
        }

        m_timer += Time.Delta;
        if (m_timer < interval)
            return;

        m_timer = 0;
        Show((frameNO + 1) % sprites.Length);
        if (frameNO == 0)
            CountLimit();
    }

    private void Show(int frame) => GameObject.Require<Image>().Sprite = sprites[frameNO = frame];
}
