/*
 * Runs the developer panel: OnStart shows the tools whose test switches are on, and the click
 * handlers read the one input field through Number at the moment of the click. Number is null for
 * text that is not a whole number, and each handler sets its own range.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>The developer panel: one input field, and the shortcuts that act on its number.</summary>
public sealed partial class TestDialog : Dialog
{
    private const string kFpsSuffix = "fps";

    private Text m_textDeviceId = null!;
    private InputField m_textExp = null!;
    private Button m_buttonAddCoin = null!;
    private Button m_buttonAddThemeItem = null!;
    private Button m_buttonChangeRank = null!;

    private int? Number => Parse(m_textExp.Value);

    protected override void OnStart()
    {
        m_textDeviceId.Value = "AdjustId: " + SDKAdjust.AdjustGetAdid();
        m_buttonAddCoin.GameObject.Active = NzJni.IsTestOn("TestCoins");
        m_buttonAddThemeItem.GameObject.Active = NzJni.IsTestOn("Theme");
        m_buttonChangeRank.GameObject.Active = NzJni.IsTestOn("TestLevel");
    }

    /// <summary>
    /// Accepts surrounding spaces and a leading sign, so "-5" parses, while "1,000", "2.5" and
    /// values beyond int give null.
    /// </summary>
    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private void onClickAddCoin()
    {
        // A null Number fails the pattern as well, so bad input pays nothing.
        if (Number is > 0 and int coins)
            CoinReward.Pay(coins);
        Close();
    }

    private void onClickAddThemeItem()
    {
        DataMgr.S.theme.GeneratorNewBagItem();
        Close();
    }

    private void onClickChangeRank()
    {
        if (Number is { } level)
            TestLevel.JumpTo(level);
        Close();
    }

    private void onClickExpConfirm()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        // The suffix turns the input into a frame rate: for "30fps" it is found at 2 and "30" is
        // parsed. "fps" alone leaves empty text and changes nothing. This branch keeps the panel
        // open; a plain number is stored as TestExp and closes it.
        int suffixAt = m_textExp.Value.LastIndexOf(kFpsSuffix, StringComparison.Ordinal);
        if (suffixAt >= 0)
        {
            if (Parse(m_textExp.Value[..suffixAt]) is > 0 and int frameRate)
                App.TargetFrameRate = frameRate;
        }
        else if (Number is { } exp)
        {
            PlayerPrefsMgr.SetInt("TestExp", exp, backup: false);
            Close();
        }
    }

    private void onClickAddStars()
    {
        if (Number is not > 0)
            CommonAlertDialog.Show("Error!", "Invalid input stars. The value must more than 1.");
    }

    private void onClickClearNoAD()
    {
        KrIAP.TestClearNoAd();
        Close();
    }
}
