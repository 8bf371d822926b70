namespace Solitaire.Brindle;

/// <summary>A plain object that is made on first use and lives until the application stops.</summary>
public abstract class TSingleton<T> : ISingleton where T : TSingleton<T>, new()
{
    private static readonly object s_lock = new();
    private static T? s_instance;

    static TSingleton() => App.Stopped += () => s_instance = null;

    public static T S => s_instance ?? Create();

    public virtual void OnSingletonInit()
    {
    }

    private static T Create()
    {
        lock (s_lock)
        {
            if (s_instance == null)
            {
                // Stored before it is set up, so that its set-up may read S.
                s_instance = new T();
                s_instance.OnSingletonInit();
            }

            return s_instance;
        }
    }
}
