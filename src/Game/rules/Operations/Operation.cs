namespace Solitaire.CardGame;

/// <summary>A change that can be taken back.</summary>
public abstract class Operation
{
    public abstract void Apply();

    public abstract void Revert();
}
