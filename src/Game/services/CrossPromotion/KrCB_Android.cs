/*
 * Forwards the calls of KrCB to two host classes: the interstitial methods go to the class named
 * in NzJni_Android, the banner and more-games methods to kClass. A method moved to the wrong class
 * name would still compile, because both are plain strings.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrCB"/>.</summary>
internal static class KrCB_Android
{
    private const string kClass = "com.pelna.korvigameshow.KorviGameShow";

    public static bool HasInterstitial() => Native.Call<bool>(NzJni_Android.kClass, "hasKorviInterstitialOnly");

    public static void ShowInterstitial(string token) => Native.Call(NzJni_Android.kClass, "showKorviInterstitialOnly", token);

    public static void CacheBanner() => Native.Call(kClass, "cacheBanner");

    public static bool HasMoreGames(bool cached) => Native.Call<bool>(kClass, "hasMore", cached);

    public static void CacheMoreGames() => Native.Call(kClass, "cacheMore");

    public static string GetMoreGames() => Native.Call<string>(kClass, "getMoreGames");

    public static void OnItemDidClick(string itemJson) => Native.Call(kClass, "onMoreItemDidClick", itemJson);
}
