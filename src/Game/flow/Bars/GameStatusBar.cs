using System.Globalization;

namespace Solitaire;

/// <summary>The bar above the table with the score, the time and the moves.</summary>
public sealed partial class GameStatusBar : Component
{
    private const float kSlideSeconds = 0.2f;
    private const float kStartY = 600;
    private const float kHiddenHeights = 3;

    private GameObject m_rtContainer = null!;
    private Text m_textScore = null!;
    private Text m_textMoves = null!;
    private Text m_textTime = null!;
    private int m_shownSeconds = -1;

    protected override void OnStart()
    {
        this.Listen(UICommonMessage.GameToolBarShow, (_, _) => Slide(0));
        this.Listen(UICommonMessage.GameToolBarHide, (_, _) => Slide(kHiddenHeights * m_rtContainer.Height));
        var table = GameMgr.S.playingTableUI;
        table.moveCallback += OnMoveCallback;
        this.WhenDestroyed(() => table.moveCallback -= OnMoveCallback);
        OnMoveCallback();
        m_rtContainer.AnchoredPosition = new Vector2(0, kStartY);
    }

    protected override void OnUpdate()
    {
        if (GameMgr.S.playingRound is not { } round || round.timePassed == m_shownSeconds)
            return;
        m_shownSeconds = round.timePassed;
        m_textTime.Value = StatisticsDialog.FormatTime(m_shownSeconds);
    }

    private void OnMoveCallback()
    {
        // The table still has the round when the game manager has booked it as won, so the last move is shown too.
        if (GameMgr.S.playingTableUI.gameRound is not { } round)
            return;
        m_textMoves.Value = round.moves.ToString(CultureInfo.InvariantCulture);
        m_textScore.Value = round.score.ToString(CultureInfo.InvariantCulture);
    }

    private void Slide(float y)
    {
        m_rtContainer.KillTweens();
        m_rtContainer.TweenAnchoredY(y, kSlideSeconds);
    }
}
