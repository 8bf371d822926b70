namespace Solitaire;

/// <summary>One of our other games: its icon and its name. A click leads to its store page.</summary>
public sealed partial class MoreGameCell : Component
{
    private const string kIconFolder = "icons";

    private Image m_imageIcon = null!;
    private Text m_textName = null!;
    private KrCBItemMoreGame m_pItemData;

    /// <summary>With the button it is a tile for a panel; without, a bare icon and a white name for a strip.</summary>
    public void InitData(KrCBItemMoreGame itemData, bool bShowButtonFree)
    {
        m_pItemData = itemData;
        m_textName.Value = itemData.Name ?? "";
        if (!bShowButtonFree)
            LookBare();
        if (itemData.LocalImagePath is { Length: > 0 } path && LoadIcon(path) is { } icon)
            m_imageIcon.Sprite = icon;
    }

    /// <summary>The path comes from outside, so only a plain file directly in the icon folder is read.</summary>
    private static Sprite? LoadIcon(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.DirectoryName != Path.GetFullPath(kIconFolder, Path.GetFullPath(App.DataFolder)) || file.LinkTarget != null)
                return Refuse("it is not in the icon folder");
            return Sprite.FromImage(file.FullName, null, File.ReadAllBytes(file.FullName)) ?? Refuse("it is not a picture");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse(exception.Message);
        }

        Sprite? Refuse(string reason)
        {
            Log.e("The icon {0} was not loaded: {1}", path, reason);
            return null;
        }
    }

    private void OnClickOpen()
    {
        SFXMgr.S.Basic(BasicSound.Tap);
        KrCB.OnMoreGameItemDidPresent(m_pItemData);
        KrCB.OnMoreGameItemDidClick(m_pItemData);
    }
}
