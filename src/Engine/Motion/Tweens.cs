namespace Engine;

/// <summary>All tweens that are playing.</summary>
public static class Tweens
{
    private static readonly List<Tween> s_all = [];

    /// <summary>Stops every tween that was given this id.</summary>
    public static void Kill(object id, bool complete = false) => KillWhere(tween => id.Equals(tween.Identity), complete);

    /// <summary>Stops every tween and sequence of this object (not those of its children).</summary>
    public static void KillTweens(this GameObject owner, bool complete = false) =>
        KillWhere(tween => tween.Owner == owner, complete);

    public static bool IsTweening(this GameObject owner) => s_all.Exists(tween => tween.Owner == owner && tween.IsPlaying);

    /// <summary>Starts an empty timeline that lives no longer than this object.</summary>
    public static Sequence Sequence(this GameObject owner) => new(owner);

    internal static void Add(Tween tween) => s_all.Add(tween);

    internal static void Step(float scaledSeconds, float realSeconds)
    {
        // Tweens made by a callback of this step wait for the next one.
        for (int i = 0, count = s_all.Count; i < Math.Min(count, s_all.Count); i++)
        {
            var tween = s_all[i];
            try
            {
                tween.Advance(scaledSeconds, realSeconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                EngineLog.Exception(exception);
            }
        }
        s_all.RemoveAll(tween => !tween.IsPlaying);
    }

    internal static void Clear() => s_all.Clear();

    private static void KillWhere(Predicate<Tween> match, bool complete)
    {
        foreach (var tween in s_all.FindAll(match))
            tween.Kill(complete);
    }
}
