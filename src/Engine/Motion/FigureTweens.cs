namespace Engine;

/// <summary>Tweens that trace a figure: jumps, paths, punches and shakes. Positions are anchored positions.</summary>
public static class FigureTweens
{
    /// <summary>Moves by an offset step by step, so it adds to other moves and carries on under a new parent.</summary>
    public static Tween TweenBy(this GameObject target, Vector2 offset, float seconds) => new CurveTween(target, seconds, () =>
    {
        float done = 0;
        return progress =>
        {
            target.AnchoredPosition += offset * (progress - done);
            done = progress;
        };
    });

    /// <summary>Moves in one arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween TweenJump(this GameObject target, Vector2 to, float height, float seconds) =>
        new CurveTween(target, seconds, () =>
        {
            var from = target.AnchoredPosition;
            var rise = new Vector2(0, 4 * height);
            return t => target.AnchoredPosition = t == 1 ? to : Vector2.Lerp(from, to, t) + rise * t * (1 - t);
        }).Ease(Ease.Linear);

    /// <summary>Moves along straight lines through the points, at one speed before easing.</summary>
    public static Tween TweenPath(this GameObject target, IReadOnlyList<Vector2> points, float seconds) =>
        new CurveTween(target, seconds, () =>
        {
            Vector2[] path = [target.AnchoredPosition, .. points];
            float length = path.Zip(path.Skip(1), Vector2.Distance).Sum();
            return t => target.AnchoredPosition = t == 1 ? path[^1] : PointAlong(path, t * length);
        });

    /// <summary>Springs the scale out by <paramref name="amount"/> and lets it swing back to where it was.</summary>
    /// <param name="swings">How often it leaves the resting scale, outwards and inwards in turn.</param>
    /// <param name="elasticity">How far the inward swings go: 0 not at all, 1 as far as the outward ones.</param>
    public static Tween PunchScale(this GameObject target, Vector2 amount, float seconds, int swings = 3, float elasticity = 1) =>
        AroundScale(target, seconds, t =>
        {
            float swing = MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) / (1 - 0.5f / swings));
            return amount * (swing < 0 ? swing * elasticity : swing);
        });

    /// <summary>Jolts the scale at random, ever more weakly, and ends where it began.</summary>
    public static Tween ShakeScale(this GameObject target, float strength, float seconds, int jolts = 10) =>
        AroundScale(target, seconds, Jolts(strength, jolts));

    private static Tween AroundScale(GameObject target, float seconds, Func<float, Vector2> offsetAt) =>
        new CurveTween(target, seconds, () =>
        {
            var rest = target.Scale;
            return t => target.Scale = t is > 0 and < 1 ? rest + offsetAt(t) : rest;
        }).Ease(Ease.Linear);

    private static Func<float, Vector2> Jolts(float strength, int count)
    {
        var offsets = new Vector2[count + 2];
        float angle = Rng.Range(0, MathF.Tau);
        for (int i = 1; i <= count; i++)
        {
            angle += MathF.PI * Rng.Range(0.5f, 1.5f);
            offsets[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength * (count + 1 - i) / count;
        }
        return t =>
        {
            float place = t * (count + 1);
            int index = Math.Min((int)place, count);
            return Vector2.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.At(place - index));
        };
    }

    private static Vector2 PointAlong(Vector2[] path, float distance)
    {
        for (int i = 1; i < path.Length; i++)
        {
            float leg = Vector2.Distance(path[i - 1], path[i]);
            if (leg > 0 && distance <= leg)
                return Vector2.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        return path[^1];
    }
}
