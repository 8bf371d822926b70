namespace Engine;

/// <summary>Named scenes. Loading one destroys every object that is not persistent, then builds the scene's own.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<GameObject>[]> s_scenes = [];
    private static string? s_pending;

    public static string Current { get; private set; } = "";

    /// <summary>A scene is its top-level templates, which are created in the order given.</summary>
    public static void Register(string name, params Func<GameObject>[] templates) => s_scenes[name] = templates;

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static void Load(string name) => s_pending = s_scenes.ContainsKey(name)
        ? name
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    internal static void LoadPending()
    {
        if (s_pending == null)
            return;
        (Current, s_pending) = (s_pending, null);
        World.DestroyAll(includePersistent: false);
        foreach (var template in s_scenes[Current])
            EngineLog.Guard(() => GameObject.Create(template));
    }

    internal static void Reset()
    {
        s_scenes.Clear();
        (Current, s_pending) = ("", null);
    }
}
