namespace Solitaire.Brindle;

/// <summary>Lets a pooled object tidy itself whenever it is given back, even to a full pool.</summary>
public class PoolObjectComponent : Component
{
    public virtual void OnReset2Cache() { }
}
