namespace Solitaire;

/// <summary>The steps that start the native side. Each runs once per process, whichever scene asks first.</summary>
public static class StartUp
{
    public const string kProductId = "varnelplay";

    private static readonly HashSet<string> s_done = [];

    static StartUp() => App.Stopped += s_done.Clear;

    public static void RunOnce(string step, Action action)
    {
        if (s_done.Add(step))
            action();
    }

    public static void CacheStartInterstitial() => RunOnce(nameof(CacheStartInterstitial), NzJni.CacheStartInterstitial);
}
