namespace Solitaire.Brindle;

/// <summary>Pulls a scroll view, its object's own unless given, back into range when its content was moved beyond it.</summary>
public sealed class ScrollRectProtect(ScrollView? guarded = null) : Component
{
    protected override void OnUpdate()
    {
        var view = guarded ?? GameObject.Require<ScrollView>();
        view.Offset = Math.Clamp(view.Offset, 0, view.MaxOffset);
    }
}
