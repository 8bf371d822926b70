/*
 * Holds the rows that open other pages, and decides which of them show. OnStart calls RefreshLinks
 * once; RefreshName runs again whenever a change of the name is announced. Hiding a row changes
 * the height of the list, so ResetContentSize has to follow.
 */
using System.Globalization;

namespace Solitaire;

// The rows that lead to other pages.
partial class SettingDialog
{
    /// <summary>
    /// The count must exceed this, so the third play is the first that qualifies.
    /// </summary>
    private const int kPlaysBeforeRating = 2;

    private Text m_textName = null!;
    private Text m_textLanguageTitle = null!;
    private Text m_textLanguageName = null!;
    private Button m_buttonShowRate = null!;
    private Button m_buttonShowContact = null!;
    private Button m_buttonDataMigration = null!;
    private Button m_buttonTestLevel = null!;
    private InputField m_inputTestLevel = null!;

    private static void OpenPage(UIDialogName page) => Open<Dialog>(page);

    private static void OnClickContact()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        ZuShare.Feedback2Mail();
    }

    private static void OnClickPrivacyPolicy()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        NzJni.ShowPrivacyPolicy();
    }

    private void RefreshLinks()
    {
        var config = DataMgr.S.s3Config;
        bool mayAsk = !config.GetISAuditedVersion() && DataMgr.S.player.totalPlayCount > kPlaysBeforeRating;
        // Rating needs mayAsk, the remote switch and a panel that was not shown before. Contact
        // needs mayAsk or the switch turned off: after 2 plays with the switch on, both stay
        // hidden.
        m_buttonShowRate.GameObject.Active = mayAsk && config.GetAutoShowRate() && DataMgr.S.gameInfo.showRatePanelCount < 1;
        m_buttonShowContact.GameObject.Active = mayAsk || !config.GetAutoShowRate();
        m_buttonDataMigration.GameObject.Active = KrFacebook.ISFacebookSupported();
        m_buttonTestLevel.GameObject.Active = NzJni.IsTestOn("addWinCount");
        RefreshName();
        RefreshLanguages();
    }

    private void RefreshName() => m_textName.Value = DataMgr.S.player.name;

    private void RefreshLanguages()
    {
        var languages = TaskLanguageSetting.S;
        // The title is in the system's language and the value in the chosen one, so each text gets
        // its own font.
        m_textLanguageTitle.Value = languages.GetTranslationOfSystemLanguage("Language");
        m_textLanguageTitle.LanguageCode = languages.GetSystemLanguageDefaultFontName();
        var current = languages.GetCurrentLanguageInfo();
        m_textLanguageName.Value = current?.languageRealName ?? "";
        m_textLanguageName.LanguageCode = current?.languageDefaultFontName;
    }

    private void OnClickTestLevel()
    {
        if (!int.TryParse(m_inputTestLevel.Value, CultureInfo.InvariantCulture, out int wins))
            return;
        var player = DataMgr.S.player;
        // Adding as long keeps the sum from wrapping: int.MaxValue + 1 stays int.MaxValue, and 3
        // wins with an input of -5 become 0.
        player.totalWinCount = (int)Math.Clamp((long)player.totalWinCount + wins, 0, int.MaxValue);
        m_buttonTestLevel.GameObject.Active = false;
        ResetContentSize();
    }
}
