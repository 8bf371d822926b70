namespace Solitaire;

/// <summary>Spells a text with one equally wide picture per character. A character without one leaves a gap.</summary>
public sealed class ArtText(params ArtCharacter[] artChars) : Component
{
    private string m_text = "";

    public ArtTextAlign align { get; set; }

    public float gapX { get; set; }

    public string text
    {
        get => m_text;
        set
        {
            if (value != m_text)
                SetText(value);
        }
    }

    public Color textColor
    {
        get;
        set
        {
            field = value;
            SetText(m_text);
        }
    } = Color.White;

    public void SetText(string value)
    {
        m_text = value;

        // A template sets the properties before the component is in place; it builds once it is enabled.
        if (!IsActive)
            return;

        GameObject.DestroyChildren();
        for (int i = 0; i < value.Length; i++)
        {
            if (Array.Find(artChars, known => known.character == value[i]) is { } letter)
                AddLetter(letter.sprite, i);
        }
    }

    protected override void OnEnabled() => SetText(m_text);

    private void AddLetter(Sprite sprite, int position)
    {
        float width = sprite.Size.X, textWidth = (width + gapX) * m_text.Length - gapX;
        float shift = align switch { ArtTextAlign.Left => 0, ArtTextAlign.Right => textWidth, _ => textWidth / 2 };
        float x = position * (width + gapX) + width / 2 - shift;
        var letter = new GameObject("artChar", GameObject) { LocalPosition = new(x, 0) };
        letter.Add(new Image { Sprite = sprite, Color = textColor }).UseNaturalSize();
    }
}
