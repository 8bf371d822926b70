namespace Solitaire.CardGame;

/// <summary>A callback with a result.</summary>
public delegate TR ActionTemplate<in T, out TR>(T arg);

/// <inheritdoc cref="ActionTemplate{T, TR}"/>
public delegate TR ActionTemplate<in T1, in T2, in T3, out TR>(T1 arg1, T2 arg2, T3 arg3);
