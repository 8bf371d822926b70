namespace Solitaire.Brindle;

/// <summary>A timer callback: takes the tick count, or the frame's duration in seconds.</summary>
public delegate void Run<in T>(T v);
