/*
 * Forwards level starts, level ends and user levels to KrGamePlugin_Android unchanged. In the
 * other direction, OnAccountIdChanged hands an account id, possibly null, to eventAccountId.
 */
namespace Solitaire;

/// <summary>Reports level progress to the native game plug-in and passes on its account-id notice.</summary>
public static class KrGamePlugin
{
    public delegate void AccountIdCallback(string? accountId);

    /// <summary>
    /// A plain delegate field, not an event: assigning with = replaces the handlers already there,
    /// so subscribers should use +=.
    /// </summary>
    public static AccountIdCallback? eventAccountId;

    static KrGamePlugin() => StaticState.ResetOnStop(typeof(KrGamePlugin));

    public static void OnPlayLevel(int levelId, int winCount, string extra) =>
        KrGamePlugin_Android.OnPlayLevel(levelId, winCount, extra);

    public static void OnLevelEnd(int levelId, bool passed, int winCount, string extra) =>
        KrGamePlugin_Android.OnLevelEnd(levelId, passed, winCount, extra);

    public static void OnUserLevel(int userLevel) => KrGamePlugin_Android.OnUserLevel(userLevel);

    public static void OnAccountIdChanged(string? accountId) => eventAccountId?.Invoke(accountId);
}
