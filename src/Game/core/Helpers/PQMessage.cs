namespace Solitaire;

/// <summary>An entry of a <see cref="PQueue"/>; a larger priority comes earlier.</summary>
public record struct PQMessage(int id, int priority, string tag, bool handled);
