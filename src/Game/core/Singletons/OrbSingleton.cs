using System.Reflection;

namespace Solitaire.Brindle;

/// <summary>Base of the singletons that are components, because they need the engine's hooks.</summary>
public abstract class OrbSingleton : Component, ISingleton
{
    static OrbSingleton() => App.Stopped += () => isApplicationQuit = false;

    /// <summary>Once true, no component singleton is created any more.</summary>
    public static bool isApplicationQuit { get; set; }

    /// <summary>Finds or creates the component and sets it up; null once the application is quitting.</summary>
    public static K? CreateOrbSingleton<K>() where K : OrbSingleton, new()
    {
        var singleton = FindOrCreate<K>();
        singleton?.OnSingletonInit();
        return singleton;
    }

    public static K CreateComponentOnGameObject<K>(string? path, bool dontDestroy) where K : Component, new()
    {
        var owner = GameObjectHelper.FindGameObject(null, path, build: true, dontDestroy)
            ?? new GameObject("Singleton of " + typeof(K).Name) { IsPersistent = dontDestroy };
        return owner.Add<K>();
    }

    public virtual void OnSingletonInit()
    {
    }

    private protected static K? FindOrCreate<K>() where K : OrbSingleton, new()
    {
        if (isApplicationQuit)
            return null;

        string? path = typeof(K).GetCustomAttribute<TOrbSingletonAttribute>()?.AbsolutePath;
        return FindActive<K>() ?? CreateComponentOnGameObject<K>(path, dontDestroy: true);
    }
}
