/*
 * Moves an element by its velocities each frame, with Bounce turning each axis round at its
 * limits, until the timer has run out. OnStart notes the home position and multiplies the
 * velocities by the parent's scale. From then on, each frame without time left sets the element
 * back to its home, and setting the timer again resumes the movement.
 */
namespace Solitaire;

/// <summary>Moves an element to and fro between limits in its parent's space for a while, then puts it back.</summary>
public sealed class MoveLoop : Component
{
    /// <summary>
    /// Null until OnStart, so that an element destroyed before it has started stays where it is.
    /// </summary>
    private Vector2? m_oriPos;

    public float velocityX { get; set; }

    public float minX { get; set; }

    public float maxX { get; set; }

    public float velocityY { get; set; }

    public float minY { get; set; }

    public float maxY { get; set; }

    /// <summary>Seconds of movement left.</summary>
    public float timer { get; set; }

    protected override void OnStart()
    {
        m_oriPos = GameObject.LocalPosition;
        var parentScale = GameObject.Parent?.Scale ?? Vector2.One;
        velocityX *= parentScale.X;
        velocityY *= parentScale.Y;
    }

    protected override void OnUpdate()
    {
        if (timer <= 0)
        {
            Restore();
            return;
        }

        timer -= Time.Delta;
        var position = GameObject.LocalPosition;
        // The limits are tested before the step, so a step may overshoot until the next frame.
        // With maxX 100 and an unrotated element, a step from 98 to 101 is followed by a return to
        // 100 and a negative velocity.
        velocityX = Bounce.Turn(ref position.X, velocityX, minX, maxX);
        velocityY = Bounce.Turn(ref position.Y, velocityY, minY, maxY);
        // The step follows the element's own rotation, while the limits stay on the parent's axes.
        // Turned by 90 degrees, an element with only velocityX moves along Y.
        var ownAxes = Matrix3x2.CreateRotation(float.DegreesToRadians(GameObject.Rotation));
        GameObject.LocalPosition = position + Vector2.Transform(new Vector2(velocityX, velocityY) * Time.Delta, ownAxes);
    }

    protected override void OnDestroyed() => Restore();

    private void Restore() => GameObject.LocalPosition = m_oriPos ?? GameObject.LocalPosition;
}
