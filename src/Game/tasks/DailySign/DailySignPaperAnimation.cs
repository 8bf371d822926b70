/*
 * Jolts the leaf about its resting place: StartShake notes the place and switches OnUpdate on, and
 * a delayed call puts the leaf back before running the caller's action.
 */
namespace Solitaire;

/// <summary>Makes a calendar leaf tremble before it is torn off.</summary>
public sealed class DailySignPaperAnimation : Component
{
    private const float kShakeSeconds = 0.6f;
    private const float kJoltSeconds = 0.02f;

    private static readonly Vector2[] itemPos =
        [new(-2, -2), new(-1, -2), new(1, 2), new(2, 2), new(2, -2), new(2, 2), new(2, 0), new(-2, 0), new(0, 2)];

    private Vector2 basePos;
    private float time;
    private bool bUpdate;

    public void StartShake(Action call)
    {
        (basePos, bUpdate) = (GameObject.AnchoredPosition, true);
        After(kShakeSeconds, () =>
        {
            (GameObject.AnchoredPosition, bUpdate) = (basePos, false);
            call();
        });
    }

    protected override void OnUpdate()
    {
        // Offsets are added to basePos, not to the current place, so the leaf cannot drift.
        if (bUpdate && (time += Time.Delta) >= kJoltSeconds)
            (time, GameObject.AnchoredPosition) = (0, basePos + Rng.Pick(itemPos));
    }
}
