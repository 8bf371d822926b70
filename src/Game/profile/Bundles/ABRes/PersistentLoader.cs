namespace Solitaire.ABRes;

/// <summary>A component that is made on first use, on a persistent object named after its type.</summary>
public abstract class PersistentLoader<T> : Component where T : PersistentLoader<T>, new()
{
    private static T? s_instance;

    public static T S => Existing ?? (s_instance = new GameObject(typeof(T).Name) { IsPersistent = true }.Add<T>());

    /// <summary>The instance if there is one; releasing something must not make a new one while the game shuts down.</summary>
    internal static T? Existing => s_instance is { IsAlive: true } ? s_instance : null;
}
