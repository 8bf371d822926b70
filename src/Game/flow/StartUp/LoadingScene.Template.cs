/*
 * Builds the loading screen in one of two looks, which differ in colours and backdrop, and the
 * clip that makes the suits swell in turn. The clip finds its targets by name, so the icons must
 * be named after the entries of s_suits.
 */
namespace Solitaire;

public sealed partial class LoadingScene
{
    private static readonly string[] s_suits = ["spade", "heart", "club", "diamond"];

    /// <summary>
    /// Each suit starts 0.15 s after the one before. The last starts at 0.45 and is back to size at
    /// 0.95, within the 1.2 s loop.
    /// </summary>
    private static readonly Clip s_suitsWave = s_suits.Index().Aggregate(
        new Clip("SuitsWave", 1.2f, loops: true),
        (clip, suit) => Swell(clip, suit.Item, start: suit.Index * 0.15f));

    public static GameObject Template(bool isSecondLook)
    {
        var (light, dark) = isSecondLook ? (Color.Hex(0x1B8573), Color.Hex(0x0C4F4A)) : (Palette.Felt, Palette.FeltDark);
        var scene = new LoadingScene();
        var root = Kit.Screen(nameof(LoadingScene), SortingLayer.Default, 0,
            Kit.Box(dark).Fill(),
            Kit.Picture(isSecondLook ? "rays" : "glow", isSecondLook ? 1100 : 1700).Colored(light.Lighter(0.08f)).At(0, 120),
            Kit.Column(24,
                Kit.Picture("logo"),
                Kit.Label("Solitaire", 132, Palette.Paper, FontStyle.Display),
                Kit.Row(40, [.. s_suits.Select(suit => Kit.Icon($"suit-{suit}-fill", 48, Palette.Gold).Named(suit))])));
        scene.m_animator = root.Add<ClipPlayer>();
        return root.With(scene);
    }

    private static Clip Swell(Clip clip, string suit, float start) =>
        clip.Scale(suit, (start, 1f), (start + 0.25f, 1.45f), (start + 0.5f, 1f));
}
