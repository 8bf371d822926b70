namespace Solitaire.Brindle;

/// <summary>Lets a list's item template report its size. An item without one is as large as its rectangle.</summary>
public abstract class IUListItemView : Component
{
    public virtual Vector2 GetItemSize(int index) => GameObject.Size;
}
