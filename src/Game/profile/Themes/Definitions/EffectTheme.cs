namespace Solitaire.CardGame;

/// <summary>Something that drifts over the table.</summary>
public sealed class EffectTheme : Theme
{
    /// <summary>The template of the effect; null for a plain table.</summary>
    public Func<GameObject>? resource { get; init; }

    public Sprite? thumbnail => LoadThumbnail();
}
