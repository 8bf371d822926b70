namespace Solitaire.Brindle;

/// <summary>Names the object path on which a component singleton is created.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TOrbSingletonAttribute(string absolutePath) : Attribute
{
    public string AbsolutePath { get; } = absolutePath;
}
