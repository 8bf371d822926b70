namespace Engine;

public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>The slab face of titles and large numbers.</summary>
    Display,
}
