namespace Solitaire;

/// <summary>The effects, each made anew when asked for.</summary>
public enum UIEffectName
{
    TokensFlyEffect = 0,
    NotificationEffect = 1,
    NotificationBgEffect = 2,
    MagicWandEffect = 3,
    GuideEffect = 4,
}
