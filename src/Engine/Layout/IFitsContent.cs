namespace Engine;

/// <summary>A component that lays out what its object holds and can size the object to it.</summary>
public interface IFitsContent
{
    bool FitsWidth { get; set; }

    bool FitsHeight { get; set; }

    /// <summary>An axis that is not to be set has been decided already, by the template, the anchors or the parent.</summary>
    void Arrange(bool setsWidth, bool setsHeight);
}
