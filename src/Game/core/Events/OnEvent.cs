namespace Solitaire.Brindle;

/// <summary>A listener on the event bus. Each key documents what its arguments are.</summary>
public delegate void OnEvent(int key, object?[] param);
