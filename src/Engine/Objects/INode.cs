namespace Engine;

/// <summary>An object, or a component standing for its object, so that a template can nest either.</summary>
public interface INode
{
    GameObject GameObject { get; }
}
