using System.Reflection;

namespace Solitaire.Host;

/// <summary>The answer to each native call, by class and method name.</summary>
internal sealed class CallTable
{
    private readonly Dictionary<(string Class, string Method), Delegate> m_answers = [];

    /// <summary>The answer takes the call's arguments in their order, or none, or all of them as one array.</summary>
    public void Add(string className, string method, Delegate answer) => m_answers.Add((className, method), answer);

    /// <summary>Accepts calls that have no meaning on a desktop.</summary>
    public void Ignore(string className, params string[] methods)
    {
        foreach (string method in methods)
            Add(className, method, () => { });
    }

    public object? Answer(string className, string method, object?[] args)
    {
        if (!m_answers.TryGetValue((className, method), out var answer))
        {
            EngineLog.Error($"The host has no answer to {className}.{method}.");
            return null;
        }

        object?[] arguments = answer is Action<object?[]> ? [args] : answer.Method.GetParameters().Length == 0 ? [] : args;
        object? result = null;
        EngineLog.Guard(() =>
            result = answer.Method.Invoke(answer.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        return result;
    }
}
