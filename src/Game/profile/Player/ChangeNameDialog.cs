/*
 * Fills an input field with the player's name, filters each change and saves the result to the
 * profile. OnStart wires the field, so both typing and the first fill go through OnValueChanged,
 * which strips, cuts and sets the OK button. OnClickOK stores the trimmed text and closes. A
 * server's answer about a name arrives through an event that is held while the dialog is enabled.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solitaire;

/// <summary>Lets the player edit their nickname, which is kept to what the fonts can show and a row can hold.</summary>
public sealed partial class ChangeNameDialog : Dialog
{
    private const char kFirstWideCharacter = '\u0100';
    private const int kNameAccepted = 1;

    private InputField m_inputFieldName = null!;
    private Button m_buttonOK = null!;
    private ZuIServer? m_server;
    private string m_strName = "";

    public static void Show() => Open<ChangeNameDialog>(UIDialogName.NameDialog);

    /// <summary>Takes out emoji and private-use characters.</summary>
    public static string Emoji(string s) => Unshowable().Replace(s, "");

    /// <summary>Cuts a name to a display width in which characters beyond Latin-1 count twice.</summary>
    public static string splitNameByUnicode(string temp, int limit)
    {
        // Counts UTF-16 units and stops at the first that would pass the limit: with limit 20, 19
        // Latin letters and one wide character make 21, so the wide one is dropped.
        int width = 0;
        return string.Concat(temp.TakeWhile(character => (width += character < kFirstWideCharacter ? 1 : 2) <= limit));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Kept in a field so that OnDisabled unsubscribes from the same instance, even if Current
        // has changed.
        m_server = ZuIServer.Current;
        m_server?.eventSetName += OnSetNameCallback;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_server?.eventSetName -= OnSetNameCallback;
    }

    protected override void OnStart()
    {
        m_inputFieldName.Changed += OnValueChanged;
        m_inputFieldName.Submitted += _ => OnClickOK();
        OnValueChanged(DataMgr.S.player.name);
    }

    /// <summary>
    /// Cs matches each half of a surrogate pair, so everything beyond the Basic Multilingual Plane
    /// goes, while symbols inside it stay.
    /// </summary>
    [GeneratedRegex(@"[\p{Cs}\p{Co}]")]
    private static partial Regex Unshowable();

    private void OnValueChanged(string str)
    {
        string temp = Emoji(str);
        m_inputFieldName.Value = splitNameByUnicode(temp, m_inputFieldName.MaxLength);
        m_buttonOK.Interactable = temp != "";
    }

    private void OnClickOK()
    {
        m_strName = m_inputFieldName.Value.Trim();
        // A name of nothing but spaces trims to empty: the old name stays and the dialog still
        // closes.
        if (m_strName != "")
            DataMgr.S.player.name = m_strName;
        OnClickClose();
    }

    private void OnSetNameCallback(JsonNode? result, string? error, JsonObject postData)
    {
        if (result == null)
            CommonAlertDialog.ShowWarning(Loc.Get("System busy"));
        else if (JsonHelper.GetInt(result, "status") != kNameAccepted)
            CommonAlertDialog.ShowWarning(Loc.Get("Nickname is occupied"));
        else
            OnClickOK();
    }
}
