using System.Reflection;

namespace Solitaire;

/// <summary>Gives a static bridge a clean start when the engine is started again in the same process.</summary>
internal static class StaticState
{
    /// <summary>When the engine stops, the type's events and writable static fields go back to their zero values.</summary>
    public static void ResetOnStop(Type type) => App.Stopped += () =>
    {
        foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!field.IsInitOnly && !field.IsLiteral)
                field.SetValue(null, null);
        }
    };
}
