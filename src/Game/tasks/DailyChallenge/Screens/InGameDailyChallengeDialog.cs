/*
 * Plays the celebration after a first win, as one routine made of steps that run strictly in turn:
 * Enter, Stamp, Count and, if a trophy was reached, HandOver. The task has already counted the win
 * before the dialog opens, so OnStart sets the track back by one medal and Count brings it forward
 * again. Celebrate ends in Close, which runs the caller's callback, and that clears the challenge
 * in play.
 */
using System.Globalization;
using MonthlyMedal = Solitaire.TaskDailyChallenge.MonthlyMedal;

namespace Solitaire;

/// <summary>Stamps a won day with its crown, adds it to the month, and hands over any trophy that this earns.</summary>
public sealed partial class InGameDailyChallengeDialog : Dialog
{
    /// <summary>
    /// Growing takes half of this, 0.55 seconds; the rest holds the crown and headline still.
    /// </summary>
    private const float kIntroSeconds = 1.1f;
    private const float kRiseSeconds = 0.4f;
    private const float kRiseCanvasHeights = 1.2f;
    private const float kStepSeconds = 0.3f;
    private const float kFlightSeconds = 0.6f;
    private const float kCountedSeconds = 0.8f;
    private const float kTrophyShownSeconds = 3;

    private GameObject m_rtContainer = null!;
    private GameObject m_goPanel = null!;
    private GameObject m_goIntro = null!;
    private GameObject m_goFlight = null!;
    private GameObject m_goCrown = null!;
    private GameObject m_goEffect = null!;
    private GameObject m_goExpPoint = null!;
    private GameObject m_goStage = null!;
    private GameObject m_goLight = null!;
    private Image m_imageCrown = null!;
    private Image m_imageJewel = null!;
    private Image m_imageLeaf = null!;
    private Text m_textMonth = null!;
    private Text m_textTrophy = null!;
    private MonthSheet m_sheet = null!;
    private MedalTrack m_track = null!;
    private Action? m_callCall;

    public static void Show(Action callCall) =>
        Open<InGameDailyChallengeDialog>(
            UIDialogName.InGameDailyChallengeDialog, dialog => dialog.m_callCall = callCall, withSound: false);

    public override void Close()
    {
        // The field is cleared before the call, so that a second Close, even one made from within
        // the callback, cannot run it twice.
        var callCall = m_callCall;
        m_callCall = null;
        callCall?.Invoke();
        TaskDailyChallenge.S.ResetSelectedDay();
        base.Close();
    }

    /// <summary>
    /// The back key does nothing, since the routine closes the dialog itself.
    /// </summary>
    protected override void OnBackKey() { }

    protected override void OnStart()
    {
        if (TaskDailyChallenge.S is not { playingChallenge: { } won, currentMonthlyRecord: { } month })
        {
            ZuStaRecord.ReportEvent("playChallenge is null or playChallenge day is null");
            // Close still runs the callback, so the win is finished even with nothing to
            // celebrate.
            Close();
            return;
        }
        ChallengeLook.LoadLargePictures(
            m_imageCrown, m_imageJewel, m_imageLeaf.Named(won.isNowDone ? "daily_leaf_jewelled" : "daily_leaf_won"));
        m_imageJewel.GameObject.Active = won.isNowDone;
        m_textMonth.Value = won.day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var medal = month.monthlyMedal;
        m_track.Show(medal);
        (m_track.Filled, m_track.Counted) = (medal.medals - 1, medal.medals - 1);
        m_sheet.Show(month, selectCell: null);
        // AwardCrown made the won day's month the current one, so First finds a cell; it would
        // throw for a day of another month.
        var cell = m_sheet.Cells.First(cell => cell.record?.day == won.day);
        cell.ShowDoneAnimation();
        // The index is found only when the count equals a target: the 10th medal gives bronze, the
        // 11th gives no trophy.
        StartRoutine(Celebrate(cell, medal, TaskDailyChallenge.S.GetTrophyIndex(out int index) ? m_track.Trophy(index) : null));
    }

    private static Wait Over(Tween tween) => Wait.Until(() => !tween.IsPlaying);

    private IEnumerable<Wait> Celebrate(ChallengeCell cell, MonthlyMedal medal, GameObject? trophy)
    {
        // These iterators are lazy, so each step's code runs only once the step before has ended.
        // Stamp relies on this to read the cell's position after the panel has settled.
        var steps = Enter().Concat(Stamp(cell)).Concat(Count(medal));
        foreach (var wait in trophy == null ? steps : steps.Concat(HandOver(trophy, medal)))
            yield return wait;
        Close();
    }

    private IEnumerable<Wait> Enter()
    {
        SFXMgr.S.Effect(EffectSound.OpenStarChest);
        m_goPanel.Active = false;
        m_goCrown.Scale = m_goIntro.Scale = Vector2.Zero;
        m_goCrown.TweenScale(1, kIntroSeconds / 2).Ease(Ease.OutBack);
        m_goIntro.TweenScale(1, kIntroSeconds / 2).Ease(Ease.OutCubic);
        yield return Wait.Seconds(kIntroSeconds);

        m_goIntro.TweenAlpha(0, kRiseSeconds / 2).Then(() => m_goIntro.Active = false);
        m_goPanel.Active = true;
        // The panel starts 1.2 heights below its place and rises from there, while the intro fades
        // in half the time.
        m_rtContainer.AnchoredPosition = new Vector2(0, -kRiseCanvasHeights * GameObject.Height);
        yield return Over(m_rtContainer.TweenAnchoredY(0, kRiseSeconds).Ease(Ease.OutBack));
    }

    private IEnumerable<Wait> Stamp(ChallengeCell cell)
    {
        yield return Wait.Seconds(kStepSeconds);
        // Not waited for by itself: it runs beside the flight and lasts as long, so the crown
        // vanishes as it reaches the cell.
        m_goCrown.TweenScale(0, kFlightSeconds).Ease(Ease.InQuart);
        yield return FlyTo(cell.GameObject.WorldBounds.Center, kFlightSeconds);
        m_goEffect.Active = true;
        cell.PlayDoneAnimation();
        SFXMgr.S.Effect(EffectSound.KnockSeal);
        yield return Wait.Seconds(kFlightSeconds);
    }

    private IEnumerable<Wait> Count(MonthlyMedal medal)
    {
        const float kSecondsPerMedal = 0.03f, kLeastSeconds = 0.5f;

        int before = medal.medals - 1;
        SFXMgr.S.Effect(EffectSound.AddExp);
        yield return FlyTo(m_goExpPoint.Position, kFlightSeconds);
        yield return Wait.Seconds(kFlightSeconds);
        // The flight lasts longer the further the bar is filled: 0.77 seconds for 9 earlier
        // medals, 1.37 for 29.
        yield return FlyTo(m_track.HandlePosition, before * kSecondsPerMedal + kLeastSeconds);
        m_goEffect.Active = false;
        // The bar glides up to the new count first; the text is a whole number and changes once it
        // has arrived.
        yield return Over(GameObject.TweenValue(before, medal.medals, kStepSeconds, medals => m_track.Filled = medals));
        m_track.Counted = medal.medals;
        yield return Wait.Seconds(kCountedSeconds);
    }

    private IEnumerable<Wait> HandOver(GameObject trophy, MonthlyMedal medal)
    {
        const float kPunch = 0.32f, kPunchSeconds = 0.5f, kStageScale = 4;

        yield return Over(trophy.PunchScale(new Vector2(kPunch), kPunchSeconds, swings: 2, elasticity: 0));
        // The trophy must leave the track before the panel is hidden, or it would vanish with it.
        // Keeping its world place avoids a jump.
        trophy.SetParent(m_goStage, keepWorldPlace: true);
        trophy.TweenScale(kStageScale, kStepSeconds);
        yield return Over(trophy.TweenPosition(m_goLight.Position, kStepSeconds));
        SFXMgr.S.Effect(EffectSound.LevelUp);
        m_textTrophy.Value = $"{ChallengeLook.MonthName(medal.month)} · {Loc.Get(medal.trophy.ToString())}";
        (m_goPanel.Active, m_goLight.Active) = (false, true);
        yield return Wait.Seconds(kTrophyShownSeconds);
        yield return Over(m_goStage.TweenScale(0, kStepSeconds));
    }

    /// <summary>
    /// The tween starts at the call, not at the wait. It moves the whole Flight group, so the
    /// effect goes along after the crown has shrunk away.
    /// </summary>
    private Wait FlyTo(Vector2 world, float seconds) => Over(m_goFlight.TweenPosition(world, seconds).Ease(Ease.InQuart));
}
