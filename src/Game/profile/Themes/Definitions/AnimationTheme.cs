namespace Solitaire.CardGame;

/// <summary>A win animation.</summary>
public sealed class AnimationTheme : Theme
{
    /// <summary>The choreography of the cards; null for the cascade.</summary>
    public Clip? resource { get; init; }

    public Sprite? thumbnail => LoadThumbnail();
}
