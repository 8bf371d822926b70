namespace Solitaire;

// Shows one pictured tip at a time in the room below the cards, and beside that the line of text that names the next move.
public sealed partial class GuideLevel1
{
    private const string hintLight = "[Guide]";

    private TipLayout[] m_goAllGuide = [];
    private GameObject m_goTextGuide = null!;
    private Text m_textHint = null!;
    private GameObject m_tBottomPos = null!;
    private eGuideState m_guideState;

    /// <summary>The pictured tip on screen.</summary>
    private Guide? m_curGuide;

    private enum eGuideState { None, Play, Error, Operation }

    // Columns grow and windows are resized under a tip; and when all that is left is to finish, its button needs the room.
    protected override void OnLateUpdate()
    {
        if (m_curGuide is { } guide && (CurrentRound?.status != Round.Status.Playing || (m_table.isAtRest && !Relayout(guide))))
            Hide();
    }

    private static eGuideStep? ErrorTipOf(int code) => code switch
    {
        GuideCode.kDroppedOnWrongCard => eGuideStep.ErrorSwap,
        GuideCode.kDroppedOffColumns => eGuideStep.ErrorToFoundation,
        GuideCode.kDroppedOnEmptyColumn => eGuideStep.ErrorToEmpty,
        _ => null,
    };

    private static string? TextOf(int code, int a, int b) => code switch
    {
        GuideCode.kMoveOntoCard => MoveText(CardTerm(a), CardTerm(b)),
        GuideCode.kKingToEmptyColumn => MoveText(CardTerm((int)Card.Value.VK), "Tableau"),
        GuideCode.kMoveToFoundation => MoveText(CardTerm(a), "Foundation"),
        GuideCode.kDraw => Loc.Get("Draw A New Card"),
        GuideCode.kRecycle => Loc.Get("Recycle Cards"),
        _ => null,
    };

    private static string CardTerm(int value) => $"Card{value + 1}";

    private static string MoveText(string movedTerm, string targetTerm) =>
        Loc.Get("MoveCards").Replace("{0}", Highlighted(movedTerm)).Replace("{1}", Highlighted(targetTerm));

    private static string Highlighted(string term) => $"<color=#ffec00>{Loc.Get(term)}</color>";

    private static string WithLight(string text) => InlineIcons.Expand(hintLight + text);

    private TipLayout LayoutOf(Guide guide) => m_goAllGuide.First(layout => layout.GameObject.Name == guide.name);

    private void ShowPlayGuide(Guide guide) => Show(guide, eGuideState.Play);

    private void ShowErrorGuide(Guide guide) => guide.isFinsh |= Show(guide, eGuideState.Error);

    private void ShowTextGuide(string text)
    {
        (m_textHint.Value, m_goTextGuide.Active) = (WithLight(text), true);
        Layout.Now(m_goTextGuide);
        if (m_curGuide is { } guide && LayoutOf(guide).GameObject.WorldBounds.Overlaps(m_goTextGuide.WorldBounds))
            HideGuide();
    }

    /// <summary>False when the tip is done, another is on screen or there is no room.</summary>
    private bool Show(Guide guide, eGuideState state)
    {
        if (guide.isFinsh || m_guideState != eGuideState.None || !Relayout(guide))
            return false;
        (m_curGuide, m_guideState) = (guide, state);
        LayoutOf(guide).Show(WithLight(Loc.Get(guide.textKey)), guide.hintCard1, guide.hintCard2);
        return true;
    }

    private void HidePlayGuide()
    {
        if (m_guideState == eGuideState.Play)
            Hide();
    }

    /// <summary>Hides an error tip or a tip on gestures; a play tip stays until it is acted on.</summary>
    private void HideGuide()
    {
        if (m_guideState is eGuideState.Error or eGuideState.Operation)
            Hide();
    }

    private void Hide()
    {
        if (m_curGuide is { } guide)
            LayoutOf(guide).GameObject.Active = false;
        (m_curGuide, m_guideState) = (null, eGuideState.None);
    }

    /// <summary>Centres the tip between the lowest card and the bottom anchor; false when it does not fit there.</summary>
    private bool Relayout(Guide guide)
    {
        if (m_table.GetBottomCard() is not { } card)
        {
            TAData.Event.Send(new TAData.Event.error_report("GuideIsNull:rect=False;card=True"));
            return false;
        }
        float top = GameObject.WorldToLocal(card.GameObject.WorldBounds.Min).Y, bottom = m_tBottomPos.LocalPosition.Y;
        if (top - bottom < TipLayout.Height)
            return false;
        LayoutOf(guide).GameObject.LocalPosition = new Vector2(0, (top + bottom) / 2);
        return true;
    }
}
