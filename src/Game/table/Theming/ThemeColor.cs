/*
 * Colours the graphics on its own object from the scheme of the selected background, once at the
 * start and again after every theme message. With isChangeColor the two gradient colours are used
 * and the given type is ignored.
 */
namespace Solitaire;

/// <summary>Paints its object in a colour of the selected background's scheme, or in the scheme's vertical gradient.</summary>
public sealed class ThemeColor(UITheme.ThemeType type, bool isChangeColor = false) : Component
{
    public void OnRefreshTheme(int key, object?[] param) => Apply();

    protected override void OnCreated() => this.Listen(DatasChangedMessage.RefreshTheme, OnRefreshTheme);

    protected override void OnStart() => Apply();

    private void Apply()
    {
        // Without a scheme the graphics keep the colours they have.
        if (DataMgr.S.theme.GetUIThemeInfo() is not { } scheme)
        {
            EngineLog.Error("当前背景未配置主题色");
            return;
        }
        foreach (var graphic in GameObject.Components.OfType<Graphic>())
        {
            graphic.Color = scheme.GetColorByType(isChangeColor ? UITheme.ThemeType.BgChangeColor1 : type);
            // Null takes away the second colour, which leaves the graphic in one plain colour.
            graphic.BottomColor = isChangeColor ? scheme.GetColorByType(UITheme.ThemeType.BgChangeColor2) : null;
        }
    }
}
