/*
 * Sends level progress to one native class by method name. Arguments go by position, so swapping
 * levelId and winCount, both int, would compile and report wrong numbers.
 */
namespace Solitaire;

/// <summary>The native calls behind <see cref="KrGamePlugin"/>.</summary>
internal static class KrGamePlugin_Android
{
    private const string kClass = "com.host.korvi.HostGame";

    public static void OnPlayLevel(int levelId, int winCount, string extra) =>
        Native.Call(kClass, "onPlayLevel", levelId, winCount, extra);

    public static void OnLevelEnd(int levelId, bool passed, int winCount, string extra) =>
        Native.Call(kClass, "onLevelEnd", levelId, passed, winCount, extra);

    public static void OnUserLevel(int userLevel) => Native.Call(kClass, "onUserLevel", userLevel);
}
