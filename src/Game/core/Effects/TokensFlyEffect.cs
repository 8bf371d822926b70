/*
 * Runs one reward animation as a chain of tweens, then destroys its object. Show opens the effect
 * and stores the settings in m_flight, which must happen before OnStart reads them. OnStart fades
 * in the tokens and grows the label; the end of the last fade leads to Fly, which launches the
 * tokens staggered, reports the first arrival and calls Finish on the last. A time limit and a bus
 * message can cut the chain short.
 */
namespace Solitaire;

/// <summary>Shows a reward being collected: tokens appear with a "+N" and fly, one after another, to their counter.</summary>
public sealed partial class TokensFlyEffect : Component
{
    /// <summary>
    /// Must outlast the whole chain. With ten tokens the last fade ends at 0.18 + 0.3 s, take-off
    /// follows at 0.49 s, and the last token lands at 0.49 + 0.315 + 0.4 = 1.205 s.
    /// </summary>
    private const float kLifeSeconds = 1.5f;
    private const float kFadeSeconds = 0.3f;
    private const float kFadeStaggerSeconds = 0.02f;
    private const float kTakeOffSeconds = 0.01f;
    private const float kFlightSeconds = 0.4f;
    private const float kFlightStaggerSeconds = 0.035f;
    private const float kLabelSeconds = 0.3f;
    private const float kLabelInDelay = 0.05f;
    /// <summary>
    /// With two tokens, take-off comes at 0.33 s but the label grows until 0.35 s; this delay keeps
    /// the two tweens apart.
    /// </summary>
    private const float kLabelOutDelay = 0.1f;

    /// <summary>
    /// The default has a Count of 0, so without settings from Show the effect closes as soon as it
    /// starts.
    /// </summary>
    private Flight m_flight = new();
    private Image[] m_tokenObjs = [];
    private GameObject m_contentObj = null!;
    private GameObject m_label = null!;
    private Text m_tokensNumText = null!;
    private Text m_tokensNumShadow = null!;

    /// <summary>
    /// Called after the last landing, or at once for a count of 0 or less; a close by message or
    /// time limit skips it.
    /// </summary>
    public delegate void FinishedCallback();

    /// <summary>The first token has arrived; the last follows after <paramref name="remainDuration"/> seconds.</summary>
    public delegate void TokenArrivedCallback(float remainDuration);

    public enum TextType
    {
        COIN = 0,
        TASK = 1,
        EXP = 2,
    }

    /// <summary>Points are in world units, sizes in canvas units. A zero size or no sprite changes nothing.</summary>
    public static void Show(
        TextType textType, int tokensNum, Sprite? tokenSprite, Vector2 startPt, Vector2 endPt, Vector2 targetSizeOfRectTransform,
        FinishedCallback? finishedCallback, TokenArrivedCallback? tokenArrivedCallback, Vector2 originalSizeOfRectTransform,
        EffectSound effectSound, bool bShowText) =>
        UIMgr.S.OpenEffect(UIEffectName.TokensFlyEffect)?.Require<TokensFlyEffect>().m_flight = new Flight(
            textType, tokensNum, tokenSprite, startPt, endPt, originalSizeOfRectTransform, targetSizeOfRectTransform,
            finishedCallback, tokenArrivedCallback, effectSound, bShowText);

    /// <summary>Ends the effect without any callback.</summary>
    public void ForceClose() => GameObject.Destroy();

    protected override void OnStart()
    {
        if (m_flight.Count <= 0)
        {
            Finish();
            return;
        }

        this.Listen(UICommonMessage.CloseTokensFlyEffect, (_, _) => ForceClose());
        After(kLifeSeconds, ForceClose);
        m_contentObj.Position = m_flight.Start;
        // Takes tokens from the end of the heap: a count of 3 uses the last three, and 25 uses all
        // ten while the label counts 25.
        ShowTokens(m_tokenObjs[^Math.Min(m_flight.Count, m_tokenObjs.Length)..]);
        ShowLabel();
    }

    private void ShowTokens(Image[] tokens)
    {
        foreach (var (i, token) in tokens.Index())
        {
            token.Sprite = m_flight.Sprite ?? token.Sprite;
            if (m_flight.StartSize != Vector2.Zero)
                token.GameObject.Size = m_flight.StartSize;
            (token.GameObject.Active, token.GameObject.Alpha) = (true, 0);
            var fade = token.GameObject.TweenAlpha(1, kFadeSeconds).Delay(i * kFadeStaggerSeconds);
            if (i == tokens.Length - 1)
                fade.Then(() => After(kTakeOffSeconds, () => Fly(tokens)));
        }
    }

    private void ShowLabel()
    {
        var (text, shadow, outline) = s_labelColors[m_flight.Type];
        m_tokensNumText.Colored(text).OutlineColor = outline;
        // One colour for fill and outline makes the shadow a solid silhouette.
        m_tokensNumShadow.Colored(shadow).OutlineColor = shadow;
        m_tokensNumText.Value = m_tokensNumShadow.Value = $"+{m_flight.Count}";
        m_label.Active = m_flight.Count > 1 && m_flight.ShowsText;
        m_label.Scaled(0).TweenScale(1, kLabelSeconds).Ease(Ease.OutBack).Delay(kLabelInDelay);
    }

    // The topmost token leaves first.
    private void Fly(Image[] tokens)
    {
        if (m_flight.Sound != EffectSound.None)
            SFXMgr.S.Effect(m_flight.Sound);
        if (m_flight.Type != TextType.EXP)
            m_label.TweenScale(0, kLabelSeconds).Ease(Ease.InBack).Delay(kLabelOutDelay);

        foreach (var (k, token) in Enumerable.Reverse(tokens).Index())
        {
            var flight = FlightOf(token.GameObject).Delay(k * kFlightStaggerSeconds);
            if (k == 0)
                flight.Then(() => m_flight.Arrived?.Invoke((tokens.Length - 1) * kFlightStaggerSeconds));
            // A single token is both first and last, so it reports its arrival with 0 s remaining
            // and also finishes the effect.
            if (k == tokens.Length - 1)
                flight.Then(Finish);
        }
    }

    private Tween FlightOf(GameObject token)
    {
        var (start, startSize) = (token.Position, token.Size);
        var endSize = m_flight.EndSize == Vector2.Zero ? startSize : m_flight.EndSize;
        return token.TweenValue(0, 1, kFlightSeconds, t =>
        {
            token.Position = Vector2.Lerp(start, m_flight.End, t);
            token.Size = Vector2.Lerp(startSize, endSize, t);
        }).Ease(Ease.InBack).Then(() => token.Active = false);
    }

    private void Finish()
    {
        ForceClose();
        m_flight.Finished?.Invoke();
    }

    /// <summary>
    /// The start size precedes the end size here, the reverse of Show's parameters; both are
    /// Vector2, so a mix-up would still compile.
    /// </summary>
    private readonly record struct Flight(
        TextType Type, int Count, Sprite? Sprite, Vector2 Start, Vector2 End, Vector2 StartSize, Vector2 EndSize,
        FinishedCallback? Finished, TokenArrivedCallback? Arrived, EffectSound Sound, bool ShowsText);
}
