namespace Solitaire;

/// <summary>Turns an element about its vertical axis to an angle, once.</summary>
public sealed class FlipAction : Component
{
    private float m_initAngleY;
    private float m_flipSpeed;
    private bool m_canFlip = true;

    public float flipTime { get; set; } = 1;

    public float targetAngleY { get; set; }

    /// <summary>Whether the element snaps back in the frame after it has arrived.</summary>
    public bool restore { get; set; } = true;

    /// <summary>When false, the angles include the turns of the element's ancestors.</summary>
    public bool isLocal { get; set; } = true;

    private float Angle
    {
        get => GameObject.RotationY + InheritedAngle;
        set => GameObject.RotationY = value - InheritedAngle;
    }

    private float InheritedAngle => isLocal ? 0 : TotalAngle(GameObject.Parent);

    public void SetFlipInfo(float flipTime, float targetAngleY, bool restore, bool isLocal)
    {
        (this.flipTime, this.targetAngleY, this.restore, this.isLocal) = (flipTime, targetAngleY, restore, isLocal);
        m_initAngleY = Angle;
        m_canFlip = true;
        m_flipSpeed = (targetAngleY - m_initAngleY) / flipTime;
    }

    protected override void OnStart() => SetFlipInfo(flipTime, targetAngleY, restore, isLocal);

    protected override void OnUpdate()
    {
        if (m_canFlip && m_flipSpeed * (targetAngleY - Angle) > 0)
        {
            float next = Angle + Time.Delta * m_flipSpeed;
            Angle = m_flipSpeed > 0 ? MathF.Min(next, targetAngleY) : MathF.Max(next, targetAngleY);
        }
        else if (restore && !Utils.Approximately(Angle, m_initAngleY))
        {
            Angle = m_initAngleY;
            m_canFlip = false;
        }
    }

    private static float TotalAngle(GameObject? element) => element == null ? 0 : element.RotationY + TotalAngle(element.Parent);
}
