/*
 * Shows one month's trophy, name and tally over a tinted frame that marks the chosen month.
 * Template builds the parts once, and SetMedalDate refills them whenever the dialog turns the
 * year. A tap passes the month last set to the callback; the cell does not mark itself, but waits
 * for the dialog to set isSelected.
 */
using MonthlyMedal = Solitaire.TaskDailyChallenge.MonthlyMedal;

namespace Solitaire;

/// <summary>One month on the medal room's shelves.</summary>
public sealed class MedalCell : Component
{
    private Text m_textDate = null!;
    private Text m_textInfo = null!;
    private Image m_imageMedal = null!;
    private GameObject m_goSelected = null!;

    public static Vector2 Size => new(238, 268);

    public MonthlyMedal? medal { get; private set; }

    /// <summary>
    /// The frame's active flag is the whole state, so there is no separate field to keep in step
    /// with it.
    /// </summary>
    public bool isSelected
    {
        get => m_goSelected.Active;
        set => m_goSelected.Active = value;
    }

    public static MedalCell Template(Action<MonthlyMedal> selectedCallback) => Kit.Part<MedalCell>(cell => Kit.Column(0,
            cell.m_goSelected = Kit.Box(ChallengeLook.AccentPale, Kit.kTileRadius).Bordered(5, ChallengeLook.Accent).Fill(),
            cell.m_imageMedal = Kit.Picture("", 158),
            cell.m_textDate = Kit.Label("", 34).Named("Name").High(46).OneLine(),
            cell.m_textInfo = Kit.Note("").Named("Medals").High(40))
        .Sized(Size.X, Size.Y).Padded(12).Backed(Palette.Paper).AsButton("Month", () => cell.OnClick(selectedCallback)));

    public void SetMedalDate(MonthlyMedal month)
    {
        medal = month;
        m_textDate.Value = ChallengeLook.MonthName(month.month);
        m_textInfo.Value = ChallengeLook.Tally(month.medals, month.days);
        m_imageMedal.Sprite = ChallengeLook.Trophy(month.month, month.trophy);
    }

    private void OnClick(Action<MonthlyMedal> selectedCallback)
    {
        // An unfilled cell has no month to pass on, and the chosen one would repeat the selection,
        // so neither makes a sound.
        if (isSelected || medal == null)
            return;
        SFXMgr.S.Basic(BasicSound.Tap);
        selectedCallback(medal);
    }
}
