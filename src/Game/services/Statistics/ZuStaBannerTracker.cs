namespace Solitaire;

/// <summary>The kind of banner that a banner request is counted as.</summary>
public enum ZuStaBannerTracker
{
    Banner = 0,
    HBanner = 1,
    SpreadBanner = 2,
}
