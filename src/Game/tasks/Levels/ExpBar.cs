/*
 * Shows the player's level, trophy and progress, and animates a gain of experience. Amounts are
 * running totals, from which the player object derives the level and the share of it that is done.
 * ShowExp alone sets m_currentDisplayedExp, and the animation starts from that total. ExpTokensFly
 * sends tokens to the trophy first and then hands over to IncreaseExpAnimated.
 */
namespace Solitaire;

/// <summary>The player's trophy and level, with the experience gathered towards the next.</summary>
public sealed class ExpBar : Component
{
    private const float kArrivedTokenSize = 64;

    private ProgressBar m_sliderExp = null!;
    private Text m_textLevel = null!;
    private ButtonTrophy m_buttonTrophy = null!;
    private int m_currentDisplayedExp;

    private static Player player => DataMgr.S.player;

    public static ExpBar Template() => Kit.Part<ExpBar>(bar => Kit.Column(4,
            bar.m_textLevel = Kit.Label("", 34, Color.White).Named("Level").Aligned(Anchor.Left),
            bar.m_sliderExp = Kit.Progress(0, 16, Palette.Gold).Stretched().Configure(track => track.TrackColor = Color.White.WithAlpha(0.25f)),
            bar.m_buttonTrophy = ButtonTrophy.Template(iconScale: 0.33f).At(Anchor.Left, 28, 7))
        .Sized(360, 96).Padded(new Edges(124, 0, 40, 8)).Backed(TopBar.PillColor, Box.kRound));

    public void ShowExp()
    {
        m_currentDisplayedExp = player.totalExp;
        ShowLevel(player.GetLevelOfExp(m_currentDisplayedExp));
        m_sliderExp.Value = ProgressAt(m_currentDisplayedExp);
    }

    public void ExpTokensFly(int exp, Vector2 startPosition, Action? finishedCallback)
    {
        // Without a gain there is no flight, but the callback still runs, so a waiting caller goes
        // on.
        if (exp <= 0)
        {
            finishedCallback?.Invoke();
            return;
        }
        // The bar fills over the time that the effect passes as remain. The caller's callback goes
        // along and runs after the fill.
        TokensFlyEffect.Show(
            TokensFlyEffect.TextType.EXP, exp, Sprites.Get("exp"), startPosition, m_buttonTrophy.GameObject.WorldBounds.Center,
            new Vector2(kArrivedTokenSize), null, remain => IncreaseExpAnimated(exp, remain, finishedCallback),
            default, EffectSound.AddExp, bShowText: false);
    }

    /// <summary>Fills from the state that <see cref="ShowExp"/> last showed, rolling over when a level is reached.</summary>
    public void IncreaseExpAnimated(int exp, float duration, Action? finishedCallback)
    {
        // The sum is made as a long, so it cannot wrap round to a negative total, and is then
        // capped at int.MaxValue.
        int total = (int)Math.Min(int.MaxValue, (long)m_currentDisplayedExp + exp), level = player.GetLevelOfExp(total);
        float before = ProgressAt(m_currentDisplayedExp), after = ProgressAt(total);
        switch (level - player.GetLevelOfExp(m_currentDisplayedExp))
        {
            case 0:
                Fill(before, after, duration, finishedCallback);
                break;
            case 1:
                float toFull = (1 - before) / (1 - before + after);
                Fill(before, 1, toFull, () =>
                {
                    // The level and trophy change while the bar is full, and the second fill then
                    // starts from empty.
                    ShowLevel(level);
                    Fill(0, after, Math.Max(0, duration - toFull), finishedCallback);
                });
                break;
            // A larger jump, such as from level 3 to 5, shows the end state at once and calls back
            // without any animation.
            default:
                ShowLevel(level);
                m_sliderExp.Value = after;
                finishedCallback?.Invoke();
                break;
        }
    }

    protected override void OnEnabled() => ShowExp();

    /// <summary>
    /// With 30 of 120 points done this gives 0.25. The cast prevents a whole-number division, and
    /// Max prevents a division by zero when no points are needed.
    /// </summary>
    private static float ProgressAt(int total) =>
        (float)player.GetCurrentLevelExp(total) / Math.Max(1, player.GetNextLevelNeededExp(total));

    private void Fill(float from, float to, float seconds, Action? then) =>
        GameObject.TweenValue(from, to, seconds, value => m_sliderExp.Value = value).Then(() => then?.Invoke());

    private void ShowLevel(int level)
    {
        m_textLevel.Value = Loc.Format("LevelShort", level);
        m_buttonTrophy.SetData(level);
    }
}
