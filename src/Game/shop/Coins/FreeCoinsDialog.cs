using System.Globalization;

namespace Solitaire;

/// <summary>Offers coins for a video: its own, or that of the button that opened it.</summary>
public sealed partial class FreeCoinsDialog : VideoCoinsDialog
{
    private const int kDefaultTestCoins = 10_000;
    private const int kMaxTestCoins = 100_000_000;

    private Image iapBg = null!;
    private GameObject m_goTest = null!;
    private InputField m_testInputField = null!;
    private Action? m_callBack;

    /// <summary>When the player chooses the video, <paramref name="func"/> has to show it and pay for it.</summary>
    public static void Show(Action func) =>
        Open<FreeCoinsDialog>(UIDialogName.FreeCoinsDialog, dialog => dialog.m_callBack = func);

    /// <summary>What a developer's entry grants; null when it is no whole number.</summary>
    public static int? ParseTestCoins(string? text) =>
        string.IsNullOrEmpty(text) ? kDefaultTestCoins
        : !long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long coins) ? null
        : coins > kMaxTestCoins ? kMaxTestCoins - 1
        : int.CreateSaturating(coins);

    protected override void OnStart()
    {
        iapBg.Sprite = ABRes.ResMgr.S.GetAssetBundle("largeTextures")?.Load<Sprite>("iap_shiping");
        m_goTest.Active = CanGrantTestCoins;
    }

    private void OnClickWatchVideo()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        if (m_callBack is not { } callBack)
        {
            WatchVideo();
            return;
        }
        m_callBack = null;
        callBack();
        Close();
    }

    private void OnClickAddCoins()
    {
        if (ParseTestCoins(m_testInputField.Value) is { } coins)
            CoinReward.Pay(coins);
    }
}
