/*
 * Takes the game from the loading screen to the table. OnCreated sets up the engine, then OnStart
 * runs DoGameInit: a short wait, the native services, the definitions, a reset of the game and the
 * question of consent. StartUp.RunOnce guards the engine and the services, while the rest runs on
 * each visit to this scene. LoadHome ends every path.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Starts the native services once, resets the game, asks for consent where needed and loads the table.</summary>
public sealed partial class LoadingScene : Component
{
    private const float kFirstStartSeconds = 2;
    private const float kLaterStartSeconds = 0.5f;
    private const int kFramesPerSecond = 60;

    private ClipPlayer m_animator = null!;

    /// <summary>No A/B group was stored yet. Choosing this scene's variant draws one, so it is noted beforehand.</summary>
    internal static bool isFirstStart { get; set; }

    protected override void OnCreated() => StartUp.RunOnce(nameof(DoEngineSetting), DoEngineSetting);

    protected override void OnStart() => StartRoutine(DoGameInit());

    /// <summary>
    /// Covers a scene that goes away before the player has answered; removing a handler that was
    /// not added does nothing.
    /// </summary>
    protected override void OnDestroyed() => KrAd.eventConsentDimiss -= OnAdConsentDismiss;

    private static void DoEngineSetting() => (Device.KeepAwake, App.TargetFrameRate) = (true, kFramesPerSecond);

    private static void StartNativeServices()
    {
        Platform.Init();
        NzJni.DoInitSdk();
        StartUp.CacheStartInterstitial();
        if (NzJni.IsLowEndDevice())
            KrAd.EnablePlacement("banner_0", false);
        // Started at most once, and only if nothing else has started it.
        if (!KrSta.IsStarted())
        {
            var device = new JsonObject { ["os_info"] = Device.OperatingSystem, ["os_type"] = Device.Model };
            // Device details go along only while the player has 0 or 1 wins; from 2 on the text is
            // empty.
            string extra = DataMgr.S.player.totalWinCount > 1 ? "" : device.ToJsonString();
            KrSta.Start(StartUp.kProductId, NzJni.GetDeviceId(), DataMgr.S.gameInfo.abVersion, "", extra);
        }
        KrCloud.Start(StartUp.kProductId);
        ZuAdjust.Launch();
        if (NzJni.IsTestOn("DebuggerLog"))
            DebugLogger.S.InitDebuggerLog("", true, false);
    }

    private static void LoadHome() => GameApp.LoadVariant(GameApp.kGameScene);

    private IEnumerable<Wait> DoGameInit()
    {
        if (isFirstStart)
            m_animator.Play(s_suitsWave);
        // The first start waits 2 s, long enough for the wave to play once through; later ones
        // wait 0.5 s.
        yield return Wait.Seconds(isFirstStart ? kFirstStartSeconds : kLaterStartSeconds);
        // Cleared after both uses above, so a later visit counts as a later start.
        isFirstStart = false;

        StartUp.RunOnce(nameof(StartNativeServices), StartNativeServices);
        // An empty or missing group is not passed on.
        if (DataMgr.S.gameInfo.abVersion is { Length: > 0 } group)
            KrSta.SetABVersionByCloud(group);
        GameDefines.Create();
        ThemeItemsDefines.Create();
        GameMgr.S.ResetGame();
        DataMgr.S.taData.Login();
        TAData.Event.Send(new TAData.Event.app_launch(is_first_launch: true));

        // The question of consent is skipped only when both conditions hold.
        if (GameMgr.GetUsedTestV2Version() && !SDKAdjust.IsOrganic())
            LoadHome();
        else
            ShowPPAlert();
    }

    private void ShowPPAlert()
    {
        if (!KrAd.NeedConsent())
        {
            LoadHome();
            return;
        }
        // Added before the consent is shown, so an answer cannot be missed. From here the table
        // loads only through the handler.
        KrAd.eventConsentDimiss += OnAdConsentDismiss;
        KrAd.ShowConsent();
    }

    // The answer only concerns the ads: the game is played either way.
    private void OnAdConsentDismiss(bool consent)
    {
        // Removed first, so that a second dismissal cannot load the table again.
        KrAd.eventConsentDimiss -= OnAdConsentDismiss;
        LoadHome();
    }
}
