namespace Solitaire.Brindle;

/// <summary>A component of which there is one: taken from the scene, or made on a persistent object on first use.</summary>
public abstract class TOrbSingleton<T> : OrbSingleton where T : TOrbSingleton<T>, new()
{
    private static readonly object s_lock = new();
    private static T? s_instance;

    // Null only while objects are torn down at quit. Left unannotated so that only the code that runs then has to check.
#nullable disable annotations
    public static T S => s_instance is { IsAlive: true } ? s_instance : Create();
#nullable restore annotations

    /// <summary>Destroys the singleton's object; the next use makes a new one.</summary>
    public virtual void Reset()
    {
        GameObject.Destroy();
        s_instance = null;
    }

    private static T? Create()
    {
        lock (s_lock)
        {
            if (s_instance is not { IsAlive: true })
            {
                // Stored before it is set up, so that its set-up may read S.
                s_instance = FindOrCreate<T>();
                s_instance?.OnSingletonInit();
            }

            return s_instance;
        }
    }
}
