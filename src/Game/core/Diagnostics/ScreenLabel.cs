namespace Solitaire;

/// <summary>A developer's text over the whole game, measured in pixels. It is there only while it has something to say.</summary>
internal sealed class ScreenLabel(string name, Vector2 corner)
{
    private Text? m_text;

    /// <summary>Puts the label's corner <paramref name="y"/> pixels above the same corner of the screen.</summary>
    public void Show(string text, Color color, float fontPixels, float y)
    {
        if (m_text is not { IsAlive: true })
        {
            m_text = GameObject.Create(() => Kit.Screen(name, SortingLayer.HostLayer, int.MaxValue, Kit.Body("").Aligned(corner)))
                .GetInChildren<Text>().First();
        }

        m_text.GameObject.GetInParents<CanvasScaler>()?.Reference = Screen.Size;
        (m_text.Value, m_text.Color, m_text.FontSize) = (text, color, fontPixels);
        (m_text.ReadsTags, m_text.MaxWidth) = (false, Screen.Width);
        m_text.At(corner, 0, y);
    }

    public void Hide()
    {
        m_text?.GameObject.Parent?.Destroy();
        m_text = null;
    }
}
