namespace Solitaire;

/// <summary>Turns a canvas's reference size with the screen, and keeps all of that size in view.</summary>
public sealed class OrientatableCanvas : OrientationListener
{
    private Vector2 m_portraitReference;

    private CanvasScaler Scaler => GameObject.Require<CanvasScaler>();

    public override void OnOrientationChangeCallback(bool isPortrait)
    {
        Scaler.Reference = isPortrait ? m_portraitReference : new(m_portraitReference.Y, m_portraitReference.X);
        ScaleCanvas.MatchScreen(Scaler);
    }

    protected override void OnCreated()
    {
        var reference = Scaler.Reference;
        m_portraitReference = new(MathF.Min(reference.X, reference.Y), MathF.Max(reference.X, reference.Y));
    }

    // A window can change its proportions without changing its orientation.
    protected override void OnResized() => OnOrientationChangeCallback(Screen.IsPortrait);
}
