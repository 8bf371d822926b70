using System.Globalization;

namespace Solitaire.Brindle;

/// <summary>The levelled log. A message that comes with arguments is a composite format string.</summary>
public static class Log
{
    private const LogLevel kDefaultLevel = LogLevel.Error;

    static Log() => App.Stopped += () => Level = kDefaultLevel;

    public static LogLevel Level { get; set; } = kDefaultLevel;

    public static void i(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Normal)
            EngineLog.Info(Format(msg, args));
    }

    public static void w(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Warning)
            EngineLog.Warning(Format(msg, args));
    }

    public static void e(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Error)
            EngineLog.Error(Format(msg, args));
    }

    // Messages quote JSON and names, whose braces are not placeholders.
    private static string Format(string msg, object?[] args) =>
        args.Length == 0 ? msg : string.Format(CultureInfo.InvariantCulture, msg, args);
}
