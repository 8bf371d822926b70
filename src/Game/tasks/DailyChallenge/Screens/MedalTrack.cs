using MonthlyMedal = Solitaire.TaskDailyChallenge.MonthlyMedal;

namespace Solitaire;

/// <summary>A month's medals as a bar, with each trophy standing at the count that earns it.</summary>
public sealed class MedalTrack : Component
{
    private const float kBarHeight = 28;

    private static readonly MonthTrophy[] s_trophies = [MonthTrophy.Bronze, MonthTrophy.Silver, MonthTrophy.Gold];
    private static readonly Color s_unearned = new(0.82f, 0.82f, 0.82f, 0.62f);

    private ProgressBar m_bar = null!;
    private Text m_textMedal = null!;
    private (GameObject Place, Image Trophy, Text Target)[] m_markers = [];
    private int m_days = 1;

    /// <summary>Where the filled part of the bar ends, in world units.</summary>
    public Vector2 HandlePosition => Vector2.Lerp(
        m_bar.GameObject.WorldBounds.Min, m_bar.GameObject.WorldBounds.Max, new Vector2(m_bar.Value, 0.5f));

    /// <summary>The medals that the bar shows; it may be on its way between two counts.</summary>
    public float Filled
    {
        set => m_bar.Value = value / m_days;
    }

    /// <summary>The medals that the text shows.</summary>
    public int Counted
    {
        set => m_textMedal.Value = ChallengeLook.Tally(value, m_days);
    }

    public static MedalTrack Template() => Kit.Part<MedalTrack>(track =>
    {
        track.m_markers = [.. s_trophies.Select(Marker)];
        return Kit.Group("Track",
                Kit.Column(0, Kit.Picture("challenge_crown", 64), track.m_textMedal = Kit.Label("", 40).Named("Medals"))
                    .At(Anchor.TopLeft, 32, -34),
                track.m_bar = Kit.Progress(0, kBarHeight, Palette.Gold)
                    .Holding([.. track.m_markers.Select(marker => marker.Place)])
                    .Fill(new Edges(32, 164, 72, 58)))
            .High(164 + kBarHeight + 58).Backed(Palette.Inset);
    }).Stretched();

    public void Show(MonthlyMedal medal)
    {
        m_days = medal.days;
        (Filled, Counted) = (medal.medals, medal.medals);
        foreach (var (index, (place, trophy, target)) in m_markers.Index())
        {
            place.AnchorMin = place.AnchorMax = new Vector2((float)medal.targets[index] / m_days, 0.5f);
            trophy.Sprite = ChallengeLook.Trophy(medal.month, s_trophies[index]);
            trophy.Color = medal.trophy >= s_trophies[index] ? Color.White : s_unearned;
            target.Value = ChallengeLook.Digits(medal.targets[index]);
        }
    }

    /// <summary>0 is bronze, 1 silver and 2 gold.</summary>
    public GameObject Trophy(int index) => m_markers[index].Trophy;

    private static (GameObject, Image, Text) Marker(MonthTrophy kind)
    {
        var trophy = Kit.Picture("").Sized(114, 133).At(0, 88);
        var target = Kit.Label("", 34, Palette.InkSoft).At(0, -44);
        var stud = Kit.Disc(Palette.Paper, 36).Bordered(6, ChallengeLook.Accent);
        return (Kit.Group(kind.ToString(), stud, trophy, target), trophy, target);
    }
}
