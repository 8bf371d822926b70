namespace Solitaire.Host;

/// <summary>A screen of the host. It takes all input while it is open, and the back key closes it with a no.</summary>
internal abstract class Sheet : Component
{
    public Action<bool>? Closed { get; set; }

    protected static Image Rays() => Kit.Picture("rays", 400).Colored(Palette.Gold.WithAlpha(0.45f));

    /// <summary>A panel's illustration: a large icon between two suits on either side.</summary>
    protected static GameObject IconScene(string icon) => Kit.Scene(260, Kit.Row(56,
        Suit("club", 44), Suit("heart", 64),
        Kit.Disc(Palette.Paper, 176).Holding(Kit.Icon(icon, 96, Palette.Felt)),
        Suit("spade", 64), Suit("diamond", 44)));

    protected override void OnCreated() => GameObject.Add(new ModalInput { BackPressed = Decline });

    protected void Accept() => Close(true);

    protected void Decline() => Close(false);

    private static Image Suit(string suit, float size) => Kit.Icon($"suit-{suit}-fill", size, Color.White.WithAlpha(0.25f));

    private void Close(bool result)
    {
        if (!IsAlive)
            return;

        GameObject.Destroy();
        Closed?.Invoke(result);
    }
}
