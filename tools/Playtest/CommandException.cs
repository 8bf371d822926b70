namespace Solitaire.Playtest;

/// <summary>A command cannot be carried out; the message becomes the answer's <c>error</c>.</summary>
internal sealed class CommandException(string message) : Exception(message);
