namespace Engine;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum ImageFit
{
    Stretch,
    Contain,
    Cover,
}
