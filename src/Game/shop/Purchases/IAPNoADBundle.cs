namespace Solitaire;

/// <summary>A product that removes ads for good, with or without coins on top.</summary>
public sealed class IAPNoADBundle : IAPData
{
    public IAPNoADBundle() => isConsumedIAP = false;
}
