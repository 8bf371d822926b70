namespace Solitaire;

/// <summary>Has a canvas follow whichever of the screen's sides keeps all of its reference size in view.</summary>
public sealed class ScaleCanvas : Component
{
    /// <summary>The canvas of the newest such component, while that lives.</summary>
    public static Canvas? currentCanvas
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    internal static void MatchScreen(CanvasScaler scaler) =>
        scaler.Match = Screen.Width * scaler.Reference.Y > Screen.Height * scaler.Reference.X ? 1 : 0;

    protected override void OnCreated()
    {
        currentCanvas = GameObject.Get<Canvas>();
        OnResized();
    }

    protected override void OnResized() => MatchScreen(GameObject.Require<CanvasScaler>());
}
