namespace Solitaire.Host;

/// <summary>A screen of the host. It takes all input while it is open, and the back key closes it with a no.</summary>
internal abstract class Sheet : Component
{
    protected const float kTextWidth = 800;

    public Action<bool>? Closed { get; set; }

    /// <summary>A large icon on a disc, for the head of a panel.</summary>
    protected static GameObject Emblem(string icon) =>
        Kit.Group("Emblem", Kit.Disc(Palette.Felt, 160), Kit.Icon(icon, 84)).Sized(160);

    /// <summary>A tip's picture on a glow, and its text.</summary>
    protected static StackLayout Showing(Tip tip, Color ink, float textSize, out GameObject rays) => Kit.Column(Kit.kGap,
        Kit.Group("Picture",
            rays = Kit.Picture("rays", 400).Colored(Palette.Gold.WithAlpha(0.45f)),
            Kit.Picture(tip.Picture, 220)).Sized(340),
        Kit.Label(tip.Term, textSize, ink).Named("Tip").Wide(kTextWidth));

    protected override void OnCreated() => GameObject.Add(new ModalInput { BackPressed = Decline });

    protected void Accept() => Close(true);

    protected void Decline() => Close(false);

    private void Close(bool result)
    {
        if (!IsAlive)
            return;

        GameObject.Destroy();
        Closed?.Invoke(result);
    }
}
