namespace Solitaire;

// The turning. The wheel runs clockwise, so its rotation falls; at i segments' worth of rotation, segment i is under the pointer.
partial class LuckySpinDialog
{
    private const float kSegmentDegrees = 360f / SpinPrizes.kSegments;
    private const float kLoopSoundDelaySeconds = 0.8f;
    private const float kLoopSoundSeconds = 0.3f;
    private const float kPointerSwingDegrees = 22;

    /// <summary>How far the wheel turns from a peg's touch until the pointer hangs still again.</summary>
    private const float kPegReachDegrees = 20;

    private GameObject m_wheelObject = null!;
    private GameObject m_pointer = null!;
    private WheelLamps m_lamps = null!;
    private WheelStatus m_wheelStatus;
    private Routine? m_loopSound;
    private float m_wheelCurrentSpeed;
    private int m_bonusIndex = -1;

    private enum WheelStatus
    {
        Prepare = 0,
        SpeedUp = 1,
        LoopRoating = 2,
        SpeedDown = 3,
        Stop = 4,
    }

    /// <summary>Degrees per second.</summary>
    private float wheelMaxSpeed => IsGameWheel ? 400 : 320;

    private float speedUpDuration => IsGameWheel ? 0.2f : 0.8f;

    /// <summary>The way on to a segment: at least half a turn, and less than one and a half.</summary>
    public static float StopAngle(float rotation, int segment) => -180 - Wrap(rotation - 180 - segment * kSegmentDegrees, 360);

    protected override void OnUpdate()
    {
        if (m_wheelStatus is WheelStatus.SpeedUp or WheelStatus.LoopRoating)
            TurnTo(m_wheelObject.Rotation - m_wheelCurrentSpeed * Time.Delta);
    }

    private static float Wrap(float degrees, float period) => degrees - period * MathF.Floor(degrees / period);

    private static IEnumerable<Wait> PlayLoopSound()
    {
        yield return Wait.Seconds(kLoopSoundDelaySeconds);
        while (true)
        {
            SFXMgr.S.Effect(EffectSound.SpinLoop);
            yield return Wait.Seconds(kLoopSoundSeconds);
        }
    }

    private void TurnTo(float rotation)
    {
        m_wheelObject.Rotation = Wrap(rotation, 360);
        float sincePeg = Wrap(kSegmentDegrees / 2 + kPegReachDegrees / 4 - rotation, kSegmentDegrees);
        float swing = sincePeg < kPegReachDegrees ? MathF.Sin(MathF.PI * sincePeg / kPegReachDegrees) : 0;
        m_pointer.Rotation = kPointerSwingDegrees * swing;
    }

    private void WheelSpeedUpBegan()
    {
        if (!IsGameWheel)
            m_loopSound = StartRoutine(PlayLoopSound());
        m_wheelStatus = WheelStatus.SpeedUp;
        GameObject.TweenValue(0, wheelMaxSpeed, speedUpDuration, speed => m_wheelCurrentSpeed = speed).Ease(Ease.InCirc)
            .Then(WheelSpeedUpEnded);
    }

    private void WheelSpeedUpEnded()
    {
        m_wheelStatus = WheelStatus.LoopRoating;
        if (m_bDailyFirst)
        {
            WheelSpeedDownBegan();
            return;
        }
        m_buttonText.Term = IsGameWheel ? "Tap to Stop" : "Stop";
        MarkMainButton(costsVideo: IsGameWheel && !m_bAdGuide);
        m_mainButton.Swell();
    }

    // Braking evenly from full speed takes twice as long as running the same way would, and follows a parabola.
    private void WheelSpeedDownBegan()
    {
        m_bonusIndex = m_prizes.GetBonusIndex();
        m_wheelStatus = WheelStatus.SpeedDown;
        m_loopSound?.Stop();
        SFXMgr.S.Stop();
        float start = m_wheelObject.Rotation, angle = StopAngle(start, m_bonusIndex);
        GameObject.TweenValue(start, start + angle, -2 * angle / wheelMaxSpeed, TurnTo).Ease(Ease.OutQuad)
            .Then(WheelSpeedDownEnded);
    }
}
