namespace Solitaire;

/// <summary>A coin pack.</summary>
public sealed class IAPDataNormal : IAPData;
