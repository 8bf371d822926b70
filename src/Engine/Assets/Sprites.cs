namespace Engine;

/// <summary>The pictures of the interface: everything under content/art/ui, by bare file name.</summary>
public static class Sprites
{
    private static readonly Lazy<Bundle?> s_bundle = new(() => Bundle.Open("ui"));

    /// <summary>Logs an error and answers null when there is no such picture.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite == null)
            EngineLog.Error($"There is no picture \"{name}\".");
        return sprite;
    }

    /// <summary>For a picture that need not exist.</summary>
    public static Sprite? Find(string name) => s_bundle.Value?.Load<Sprite>(name);
}
