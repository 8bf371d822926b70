namespace Solitaire.CardGame;

/// <summary>A callback without a result.</summary>
public delegate void ActionVoid();

/// <inheritdoc cref="ActionVoid"/>
public delegate void ActionVoid<in T>(T arg);

/// <inheritdoc cref="ActionVoid"/>
public delegate void ActionVoid<in T1, in T2, in T3>(T1 arg1, T2 arg2, T3 arg3);
