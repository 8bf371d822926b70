namespace Solitaire.CardGame;

/// <summary>The burst of little suit symbols with which a foundation takes a card.</summary>
public sealed class CollectionEffect(ParticleEmitter particleSystem) : Component
{
    private static readonly string[] s_spriteBySuit = ["burst_spade", "burst_heart", "burst_club", "burst_diamond"];

    public void Play(Card.Suit suit, float delay)
    {
        GameObject.Active = true;
        particleSystem.Sprite = Sprites.Get(s_spriteBySuit[(int)suit]);
        particleSystem.Play(delay);
    }
}
