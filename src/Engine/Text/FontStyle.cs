namespace Engine;

/// <summary>The faces that a text can be set in.</summary>
public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>The slab face of titles and large numbers.</summary>
    Display,
}
