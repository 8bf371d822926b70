/*
 * Builds the calendar dialog: the month's grid beside a column with the medal track, the chosen
 * day and the play buttons. The parts that change are stored in the dialog's fields, and RefreshUI
 * later fills them and picks which of the alternatives to show. The second of two sizes is the one
 * for landscape.
 */
namespace Solitaire;

partial class DailyChallengeDialog
{
    /// <summary>
    /// Serves as the column's landscape width and as part of the panel's, so that both change
    /// together.
    /// </summary>
    private const float kSideWidth = 660;
    /// <summary>
    /// The pictures are 200 wide in a group of 180, so they reach past its sides by 20 in all.
    /// </summary>
    private const float kDayPictureSize = 200;

    /// <summary>
    /// Play and Replay share one handler, and RefreshUI shows one of them at a time. The 56 in the
    /// panel's landscape width is the flow's landscape spacing; change them together, or the two
    /// columns no longer fit the panel as measured.
    /// </summary>
    public static GameObject Template() => Kit.Dialog<DailyChallengeDialog>(d => Kit.Panel(
            Kit.Title(ChallengeLook.kTitleTerm),
            Kit.CloseButton(d.OnClickClose),
            Kit.Flow(56,
                    d.m_grid = DailyChallengeGrid.Template(),
                    Kit.Column(Kit.kGap,
                            d.m_track = MedalTrack.Template(),
                            d.ChosenDay(),
                            d.m_goPlay = Kit.PrimaryButton("Play", d.OnClickPlay),
                            d.m_goReplay = Kit.TextButton(
                                "Replay", ChallengeLook.Accent, Color.White, d.OnClickPlay, "arrow-counterclockwise"))
                        .Wide(ChallengeLook.kCalendarWidth, kSideWidth))
                .Aligned(Anchor.Top).ByOrientation((flow, isPortrait) => flow.Spacing = isPortrait ? 28 : 56),
            d.m_goTest = Kit.Switch("Test", isOn => d.m_isSkipGame = isOn).At(Anchor.TopLeft, 16, -34))
        .Wide(Kit.kPanelWidth, Kit.kPanelWidth + 56 + kSideWidth));

    /// <summary>
    /// The three day pictures share one place, and RefreshUI activates the one that fits the day.
    /// Their names are also the keys by which LoadLargePictures finds their sprites, so renaming
    /// one leaves it without its picture. The whole trophy panel is the button to the medal room,
    /// with the new-trophy badge on it.
    /// </summary>
    private StackLayout ChosenDay() => Kit.Row(20,
            Kit.Group("DayState",
                    m_imageUnwon = ChallengeLook.LargePicture("daily_leaf_open", kDayPictureSize),
                    m_imageWon = ChallengeLook.LargePicture("daily_leaf_won", kDayPictureSize),
                    m_imageWonOnItsDay = ChallengeLook.LargePicture("daily_leaf_jewelled", kDayPictureSize))
                .Sized(kDayPictureSize - 20, kDayPictureSize),
            Kit.Column(4,
                    m_textToday = Kit.Label("", 34, ChallengeLook.Accent).Named("Today").Aligned(Anchor.Left),
                    m_textDate = Kit.Label("", 52, style: FontStyle.Display).Named("Day").High(68).Aligned(Anchor.Left).OneLine(),
                    Kit.Row(4,
                            Kit.Picture("challenge_crown", 52),
                            m_textAllTime = Kit.Label("", 38, Palette.GoldInk).Named("AllTime"))
                        .Aligned(Anchor.Left))
                .Grow(),
            Kit.Column(0,
                    Kit.Picture("month_trophy_12_Gold", 124),
                    Kit.Label("MedalRoom", 32, ChallengeLook.Accent.Darker(0.25f)).High(44))
                .Sized(176, 196).Padded(10)
                .With(new Box { Color = ChallengeLook.AccentPale, Radius = Kit.kTileRadius, Lip = 6 })
                .Holding(m_goNewTag = Kit.Badge())
                .AsButton("MedalRoom", OnClickMedalRoom))
        .Named("ChosenDay").High(kDayPictureSize + 10, 325);
}
