namespace Solitaire;

/// <summary>A row that shows a stored flag. A click anywhere on it asks for the flag to be turned round.</summary>
public sealed class SettingSwitch : Component
{
    private Toggle m_toggle = null!;
    private GameObject m_goNew = null!;

    public bool IsOn
    {
        set => m_toggle.IsOn = value;
    }

    public bool IsNew
    {
        set => m_goNew.Active = value;
    }

    public static SettingSwitch Template(string term, string icon, Action onClick) => Kit.Part<SettingSwitch>(row =>
        SettingRows.Row(icon, SettingRows.Caption(term),
                row.m_goNew = Kit.Disc(Palette.Red, 22).Named("ImageNew").Hidden().GameObject,
                row.m_toggle = Kit.Switch("Switch", _ => onClick()))
            .AsSurface(term, onClick)).Named(term);
}
