/*
 * Walks the assemblies of four known types by reflection and has the runtime compile their methods
 * ahead of the first call, on a background thread that does not keep the process alive.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solitaire.Desktop;

/// <summary>Compiles the game's methods on a spare core while it loads, so that nothing stutters on first use.</summary>
internal static class WarmUp
{
    private const BindingFlags kDeclared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin()
    {
        // With a single core the thread would compete with the loading it is meant to hide.
        if (Environment.ProcessorCount > 1)
            new Thread(CompileAll) { Name = nameof(WarmUp), IsBackground = true }.Start();
    }

    private static void CompileAll()
    {
        // Open generics and abstract methods have no single body to compile. The flags test keeps
        // plain managed methods, which leaves out native imports.
        var methods = new[] { typeof(App), typeof(GameApp), typeof(Solitaire.Host.DesktopHost), typeof(GameProcess) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(kDeclared).Concat<MethodBase>(type.GetConstructors(kDeclared)))
            .Where(method => !method.ContainsGenericParameters && !method.IsAbstract)
            .Where(method => method.MethodImplementationFlags == default);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
