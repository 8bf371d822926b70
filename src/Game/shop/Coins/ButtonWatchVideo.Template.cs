/*
 * Builds the button from two overlaid pictures: the video one, which the clip animates, and an
 * hourglass on a disc that starts hidden. ShowButton makes one of them active, depending on the
 * cool-down.
 */
namespace Solitaire;

partial class ButtonWatchVideo
{
    private static readonly Clip s_watchVideo = new Clip("WatchVideo", 1)
        .Scale("video_coins", (0, 1f), (0.2f, 1.18f), (0.8f, 1.18f), (1, 1f))
        .Rotate("video_coins", (0.15f, 0f), (0.3f, 10f), (0.45f, -10f), (0.6f, 7f), (0.8f, 0f));

    public static ButtonWatchVideo Template(Position position) => Template<ButtonWatchVideo>(position, button =>
        EntryButton.Template("FreeCoins", Palette.Video,
            Kit.Layer("Looks",
                button.m_goWatchVideoEnable = Kit.Picture("video_coins", 92),
                button.m_goWatchVideoDisable = Kit.Disc(Palette.InkSoft, 110).Holding(Kit.Picture("hourglass", 80)).Hidden()),
            button.OnClick));
}
