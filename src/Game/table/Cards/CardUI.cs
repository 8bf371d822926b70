namespace Solitaire.CardGame;

/// <summary>The on-screen view of one playing card.</summary>
public sealed partial class CardUI : Component
{
    private const float kHintExtraHeight = 2 * Highlight.kMargin;
    private const float kLiftedShadowWidth = 172;
    private const float kLiftedShadowDrop = 16;

    private static readonly Vector2 s_shadowPosition = new(0, -9.4f);
    private static readonly Vector2 s_shadowSize = new(166, 242);

    private CardUIStatus? m_realUIStatus;

    public Card? cardInfo { get; set; }

    public ActionVoid<CardUI>? cardDidClickedCallback { get; set; }

    public ActionVoid<CardUI>? cardWillDragedCallback { get; set; }

    public ActionVoid<CardUI>? cardDidDragedCallback { get; set; }

    public Vector2 cardSize => GameObject.Size;

    public bool movable
    {
        get => m_button.movable;
        set => m_button.movable = value;
    }

    /// <summary>What the view shows, which lags behind the model card during an animation.</summary>
    public bool showsFace => m_imageCardFront.GameObject.Active;

    /// <summary>The model card of a view that is known to have one.</summary>
    internal Card card => cardInfo ?? throw new InvalidOperationException($"{GameObject.Path} shows no card.");

    public CardUIStatus GetCurrentUIStatus() => new(
        GameObject.Parent, GameObject.Position, GameObject.LocalPosition, GameObject.WorldRotation, GameObject.RotationY,
        GameObject.Scale, GameObject.SiblingIndex, showsFace, GameObject.Alpha);

    /// <summary>Makes the present state the target of the next tween.</summary>
    public void SaveCurrentUIStatus() => m_realUIStatus = GetCurrentUIStatus();

    public void RevertToRealStatus()
    {
        if (m_realUIStatus is not { } status)
            return;
        ReturnToParent(status);
        (GameObject.Position, GameObject.WorldRotation) = (status.presentPosition, status.worldRotation);
        (GameObject.RotationY, GameObject.Scale, GameObject.Alpha) = (status.rotationY, status.localScale, status.alpha);
        SetFaceUp(status.faceUp);
    }

    public void SetFaceUp(bool isUp)
    {
        m_imageCardFront.GameObject.Active = isUp;
        m_imageCardBack.GameObject.Active = !isUp;
    }

    public void SetPosition(float x, float y) => GameObject.AnchoredPosition = new(x, y);

    public void SetToParent(GameObject? parent) => GameObject.SetParent(parent, keepWorldPlace: true);

    public void SetToScale(Vector2 scale) => GameObject.Scale = scale;

    public void CopyFromAnother(CardUI another)
    {
        cardInfo = another.cardInfo;
        ReloadCardTheme();
        ReloadCard();
        GameObject.Position = another.GameObject.Position;
    }

    /// <summary>Shows the side that the model card has up.</summary>
    public void ReloadCard()
    {
        if (cardInfo == null)
            return;
        SetFaceUp(cardInfo.faceUp);
        if (NzJni.IsTestOn("TestMagic") && usesMagicTurn)
            (cardName.GameObject.Active, cardName.Value) = (true, cardInfo.description3);
    }

    /// <summary>Frames this card and the <paramref name="height"/> of column that shows above it.</summary>
    public void SetHint(float height)
    {
        m_imageHint.Height = cardSize.Y + height + kHintExtraHeight;
        m_imageHint.Active = true;
    }

    /// <summary>With a <paramref name="height"/> the shadow is that of a lifted run reaching so far below this card.</summary>
    public void SetShadow(bool show, float? height = null)
    {
        var shadow = m_goShadow.GameObject;
        (shadow.Active, m_goShadow.isLifted) = (show, height != null);
        shadow.AnchoredPosition = height == null ? s_shadowPosition : new(0, -kLiftedShadowDrop);
        shadow.Size = height is { } run ? new(kLiftedShadowWidth, cardSize.Y + run + kLiftedShadowDrop) : s_shadowSize;
    }

    /// <summary>A card fanned sideways shows only its left edge, where a portrait needs a badge to tell the suit.</summary>
    public void SetFanned(bool isFanned) => m_goCourtBadge.Active = isFanned && cardInfo?.value > Card.Value.V10;

    public void OnClickCard() => cardDidClickedCallback?.Invoke(this);

    public void OnBeginDrag() => cardWillDragedCallback?.Invoke(this);

    public void OnEndDrag() => cardDidDragedCallback?.Invoke(this);

    protected override void OnStart()
    {
        m_button.Clicked += OnClickCard;
        m_button.onBeginDrag += OnBeginDrag;
        m_button.onEndDrag += OnEndDrag;
    }

    private void ReturnToParent(CardUIStatus status)
    {
        if (GameObject.Parent == status.parent)
            return;
        SetToParent(status.parent);
        GameObject.SiblingIndex = status.order;
    }

    /// <summary>A snapshot of how a card view stands; tweens run from one of these to another.</summary>
    public sealed record CardUIStatus(
        GameObject? parent, Vector2 worldPosition, Vector2 localPosition, float worldRotation, float rotationY,
        Vector2 localScale, int order, bool faceUp, float alpha)
    {
        /// <summary>Where that place in the parent is now, which differs once the table was laid out anew.</summary>
        public Vector2 presentPosition => parent?.LocalToWorld(localPosition) ?? worldPosition;
    }
}
