/*
 * Takes the arguments of a command apart from left to right: each reader cuts its piece off the
 * front of m_rest, so callers must read in the order in which the arguments are written. A missing
 * or malformed argument ends in a CommandException.
 */
using System.Globalization;

namespace Solitaire.Playtest;

/// <summary>What follows the name of a command. A word in double quotes may hold spaces.</summary>
internal sealed class Arguments(string text)
{
    private string m_rest = text;

    public string Rest()
    {
        (string all, m_rest) = (m_rest, "");
        return all.Length > 0 ? all : throw new CommandException("An argument is missing.");
    }

    public string Word()
    {
        string rest = m_rest.TrimStart();
        // Splits once only: from "a b" c in quotes comes a b, and the space before c is left for
        // the next call to trim.
        string[] parts = rest.StartsWith('"') ? rest[1..].Split('"', 2) : rest.Split(' ', 2);
        m_rest = parts.ElementAtOrDefault(1) ?? "";
        return parts[0].Length > 0 ? parts[0] : throw new CommandException("An argument is missing.");
    }

    /// <summary>The last argument, which may hold spaces without being quoted.</summary>
    public string LastWord() => Rest().Trim().Trim('"');

    public double Number()
    {
        string word = Word();
        // TryParse also accepts NaN and Infinity, which would upset later arithmetic, hence the
        // test for a finite number.
        return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && double.IsFinite(number)
            ? number
            : throw new CommandException($"\"{word}\" is not a number.");
    }

    public double Duration() =>
        Number() is >= 0 and var seconds ? seconds : throw new CommandException("A duration cannot be negative.");

    public WindowSize Size()
    {
        string word = Word();
        return WindowSize.Parse(word) ?? throw new CommandException(WindowSize.Complaint(word));
    }
}
