/*
 * Draws a calendar day as blank, locked, open or selected, and swaps its number for a crown once
 * it is won. CellIndex stores the record and sets every part from it, so it comes before the rest.
 * To animate a fresh win, ShowDoneAnimation takes the crown away and PlayDoneAnimation stamps it
 * back; both go through ShowCrown, which reads the stored record.
 */
using DailyRecord = Solitaire.TaskDailyChallenge.DailyRecord;
using DayType = Solitaire.TaskDailyChallenge.DayType;

namespace Solitaire;

/// <summary>One day of the calendar: its number until it is won, then its crown.</summary>
public sealed class ChallengeCell : Component
{
    public const float kSize = 88;

    private const float kRadius = 22;
    private const float kStampSeconds = 0.45f;

    private static readonly Color s_ink = Color.Hex(0x3B3B3B);
    private static readonly Color s_lockedInk = s_ink.WithAlpha(180 / 255f);

    private Text m_textDay = null!;
    private GameObject m_goLocked = null!;
    private Box m_boxOpened = null!;
    private GameObject m_goSelected = null!;
    private GameObject m_goBackground = null!;
    private GameObject m_goCrowns = null!;
    private GameObject m_goCrown = null!;
    private GameObject m_goTodayCrown = null!;
    private Button m_button = null!;
    private int m_selectIndex = -1;

    public Action<int>? selectCell { get; set; }

    public DailyRecord? record { get; private set; }

    /// <summary>
    /// The selection ring lies 7 outside the cell, and its radius grows by the same 7, from 22 to
    /// 29, to keep its corners parallel to the box's.
    /// </summary>
    public static ChallengeCell Template() => Kit.Part<ChallengeCell>(cell => cell.m_button = Kit.Group("Cell",
            cell.m_goLocked = Kit.Box(Color.Clear, kRadius).Bordered(2, Palette.Inset).Fill(),
            cell.m_boxOpened = Kit.Box(Palette.Inset, kRadius).Fill().Configure(box => box.Lip = 4),
            cell.m_goSelected = Kit.Box(Color.Clear, kRadius + 7).Bordered(4, ChallengeLook.Accent).Fill(-7),
            cell.m_goBackground = Kit.Box(ChallengeLook.Accent, kRadius).Fill(),
            cell.m_textDay = Kit.Label("", 40).Named("Number"),
            cell.m_goCrowns = Kit.Group("Crowns",
                cell.m_goCrown = Kit.Picture("challenge_crown", 74),
                cell.m_goTodayCrown = Kit.Picture("challenge_crown_jewelled", 78)))
        .Sized(kSize).AsButton("Cell", cell.OnClick));

    public void CellIndex(int index, DailyRecord day)
    {
        (m_selectIndex, record) = (index, day);
        var type = day.dayType;
        bool isOpen = type is DayType.Opened or DayType.Selected;
        GameObject.Name = type == DayType.None ? "Blank" : "Day" + ChallengeLook.Digits(day.day.Day);
        m_goLocked.Active = type == DayType.Locked;
        m_boxOpened.GameObject.Active = isOpen;
        m_goSelected.Active = m_goBackground.Active = type == DayType.Selected;
        // Whether the cell can be tapped is settled here, so selectCell must be set before this
        // call. A selected day is already chosen and stays disabled, like a locked or blank one.
        m_button.Enabled = type == DayType.Opened && selectCell != null;
        m_textDay.Value = type == DayType.None ? "" : ChallengeLook.Digits(day.day.Day);
        m_textDay.Style = isOpen ? FontStyle.Bold : FontStyle.Regular;
        m_textDay.Color = type switch { DayType.Selected => Color.White, DayType.Locked => s_lockedInk, _ => s_ink };
        // Comes after the record is stored, because ShowCrown takes the kind of crown from it. A
        // locked or blank day shows none.
        ShowCrown(isOpen && day.isDone);
    }

    /// <summary>Shows a won day as it was before it got its crown.</summary>
    public void ShowDoneAnimation() => ShowCrown(false);

    public void PlayDoneAnimation()
    {
        // Takes the solid accent fill away so that the pale box shows behind the crown; the ring
        // stays. The next CellIndex brings the fill back if the day is still selected.
        m_goBackground.Active = false;
        ShowCrown(record?.isDone == true);
        // Punches the group, so that the same call serves whichever crown is active.
        m_goCrowns.PunchScale(new Vector2(0.6f), kStampSeconds);
    }

    /// <summary>
    /// Number and crown exclude each other, and so do the two crowns: a day won later has isDone
    /// without isNowDone and gets the plain one, a day won on its date the jewelled one.
    /// </summary>
    private void ShowCrown(bool isShown)
    {
        bool isOnItsDay = record?.challenges.isNowDone == true;
        (m_goCrown.Active, m_goTodayCrown.Active) = (isShown && !isOnItsDay, isShown && isOnItsDay);
        m_textDay.GameObject.Active = !isShown;
        m_boxOpened.Color = isShown ? ChallengeLook.AccentPale : Palette.Inset;
    }

    private void OnClick()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        selectCell?.Invoke(m_selectIndex);
    }
}
