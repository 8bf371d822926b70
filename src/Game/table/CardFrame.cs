namespace Solitaire;

/// <summary>A frame, pivoted at its bottom centre, that stays around some cards however the table is laid out.</summary>
public sealed class CardFrame : Component
{
    private Action? m_follow;

    /// <summary>Frames a card's rectangle and the height of column that shows above it.</summary>
    public void Surround(GameObject topCard, Func<float> heightAbove)
    {
        m_follow = () =>
        {
            GameObject.Position = topCard.Position;
            GameObject.AnchoredPosition -= new Vector2(0, topCard.Height / 2);
            GameObject.Size = topCard.Size + new Vector2(0, heightAbove());
        };
        m_follow();
        GameObject.Active = true;
    }

    protected override void OnLateUpdate() => m_follow?.Invoke();
}
