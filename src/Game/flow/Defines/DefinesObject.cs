namespace Solitaire;

/// <summary>Makes the named objects that carry configured values from scene to scene.</summary>
internal static class DefinesObject
{
    /// <summary>Destroys any object of that name and puts <paramref name="defines"/> on a new one.</summary>
    public static T Replace<T>(string name, T defines) where T : Component
    {
        GameObject.Find(name)?.Destroy();
        return new GameObject(name) { IsPersistent = true }.Add(defines);
    }
}
