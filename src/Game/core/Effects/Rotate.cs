namespace Solitaire;

/// <summary>Spins an element for ever, or for a while and then puts it back.</summary>
public sealed class Rotate : Component
{
    private float m_oriRotation;

    public bool forever { get; set; }

    /// <summary>Seconds of turning left.</summary>
    public float rotateTime { get; set; }

    /// <summary>Degrees per second.</summary>
    public int rotateSpeed { get; set; } = 60;

    /// <summary>1 is clockwise.</summary>
    public int direction { get; set; } = 1;

    public float speedFactor { get; set; } = 1;

    public float GetRotateDegrees(float dt) => -(speedFactor * rotateSpeed * direction * dt);

    public void UpdateRotate(float dt)
    {
        if (rotateTime <= 0 && !forever)
        {
            GameObject.Rotation = m_oriRotation;
            return;
        }

        rotateTime -= dt;
        GameObject.Rotation = (GameObject.Rotation + GetRotateDegrees(dt)) % 360;
    }

    protected override void OnStart() => m_oriRotation = GameObject.Rotation;

    protected override void OnUpdate() => UpdateRotate(Time.Delta);
}
