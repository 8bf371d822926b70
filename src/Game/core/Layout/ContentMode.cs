namespace Solitaire;

/// <summary>Scales an element to its parent's rectangle.</summary>
public sealed class ContentMode(ContentMode.EnumContentMode contentMode) : Component
{
    public enum EnumContentMode
    {
        None = 0,
        ScaleToFill = 1,
        ScaleAspectFit = 2,
        ScaleAspectFill = 3,
    }

    public void Layout()
    {
        if (GameObject.Parent == null || GameObject.Rect.IsEmpty)
            return;

        var ratio = GameObject.Parent.Size / GameObject.Size;
        GameObject.Scale = contentMode switch
        {
            EnumContentMode.ScaleToFill => ratio,
            EnumContentMode.ScaleAspectFit => new(MathF.Min(ratio.X, ratio.Y)),
            EnumContentMode.ScaleAspectFill => new(MathF.Max(ratio.X, ratio.Y)),
            _ => GameObject.Scale,
        };
    }

    // Every frame, because the parent may be resized by a layout as well as by the window.
    protected override void OnLateUpdate() => Layout();

    protected override void OnStart() => Layout();
}
