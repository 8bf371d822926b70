/*
 * Turns command line text into typed options and a program's outcome into an exit code. Parsers
 * made by ValueOption add their complaints to the parse result, where Run finds them before the
 * program starts. Both kinds of failure leave through Fail.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Solitaire.Launch;

/// <summary>What the command lines of the game and of the playtest tool share.</summary>
public static class CommandLine
{
    private const int kCannotStart = 1;
    private const int kBadUsage = 2;
    private const StringSplitOptions kCompact = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static Option<string> DataFolderOption() =>
        new("--data-dir") { Description = "The folder that holds progress and settings", HelpName = "DIR" };

    public static Option<WindowSize> SizeOption() =>
        ValueOption("--size", "WxH", "The size of the window", WindowSize.Default, WindowSize.Parse, WindowSize.Complaint);

    /// <summary>
    /// A null from parse means the text is refused, which is why T is a struct: T? can then hold no
    /// value.
    /// </summary>
    public static Option<T> ValueOption<T>(
        string name, string form, string description, T fallback, Func<string, T?> parse, Func<string, string> complaint)
        where T : struct
    {
        return new(name)
        {
            HelpName = form,
            Description = description,
            DefaultValueFactory = _ => fallback,
            CustomParser = Parse,
        };

        T Parse(ArgumentResult argument)
        {
            string text = argument.Tokens[0].Value;
            if (parse(text) is { } value)
                return value;
            // The error is what stops the launch, since Run returns 2 on it; the fallback below
            // only gives Parse something to return.
            argument.AddError($"{name}: {complaint(text)}");
            return fallback;
        }
    }

    /// <summary>Gives the exit code. A bad option or a <see cref="LaunchException"/> is one line on standard error.</summary>
    public static int Run(RootCommand command, string[] args, Action<ParseResult> program)
    {
        command.SetAction(program);
        var parsed = command.Parse(args);
        // Shows the first error alone, to keep to one line.
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.", kBadUsage);

        try
        {
            // With the default handler on, a LaunchException would be dealt with inside Invoke and
            // not reach the catch below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException exception)
        {
            return Fail(exception.Message, kCannotStart);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        // Joins a message of several lines into one: "a\r\n  b" becomes "a b".
        Console.Error.WriteLine(string.Join(' ', message.Split(['\r', '\n', '\t'], kCompact)));
        return exitCode;
    }
}
