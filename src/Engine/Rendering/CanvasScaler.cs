namespace Engine;

/// <summary>Makes a top-level object cover the screen, measured in canvas units.</summary>
public sealed class CanvasScaler : Component
{
    private Vector2? m_reference;
    private float? m_match;

    /// <summary>The size that the canvas is designed for. Until it is set: 1080 × 1920, swapped in landscape.</summary>
    public Vector2 Reference
    {
        get => m_reference ?? (Screen.IsPortrait ? new(1080, 1920) : new(1920, 1080));
        set
        {
            m_reference = value;
            Fit();
        }
    }

    /// <summary>0 keeps the reference's width, 1 its height. Until it is set: whichever shows all of the reference.</summary>
    public float Match
    {
        get => m_match ?? (Screen.Width * Reference.Y > Screen.Height * Reference.X ? 1 : 0);
        set
        {
            m_match = value;
            Fit();
        }
    }

    public float PixelsPerUnit =>
        MathF.Pow(Screen.Width / Reference.X, 1 - Match) * MathF.Pow(Screen.Height / Reference.Y, Match);

    protected override void OnCreated()
    {
        Screen.Resizing += Fit;
        Fit();
    }

    protected override void OnDestroyed() => Screen.Resizing -= Fit;

    private void Fit()
    {
        // An object initialiser sets the properties before there is an object.
        if (GameObject == null)
            return;
        GameObject.Size = Screen.Size / PixelsPerUnit;
        GameObject.Scale = new Vector2(PixelsPerUnit * 2 * Camera.kDefaultHalfHeight / Screen.Height);
    }
}
