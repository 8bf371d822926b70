namespace Solitaire;

/// <summary>
/// A button that comes and goes with its offer. Its own object stays active, so that it goes on listening; only the content
/// hides, and the neighbours close up.
/// </summary>
public abstract class OfferButton : Component
{
    protected const float kAppearAnimDuration = 0.3f;

    /// <summary>In the menu, or beside the table.</summary>
    public enum Position
    {
        Home = 0,
        Game = 1,
    }

    private Tween? m_motion;
    private float m_share;

    public Position position { get; private set; }

    /// <summary>True from the start of an appearance to the end of a disappearance.</summary>
    public bool IsShown => Entry.GameObject.Active;

    protected bool IsInGame => position == Position.Game;

    protected EntryButton Entry { get; private set; } = null!;

    protected Button m_buttonContent => Entry.GameObject.Require<Button>();

    public void Appear(bool animated) => Resize(1, animated);

    public void Disappear(bool animated) => Resize(0, animated);

    /// <summary>The button starts out hidden.</summary>
    protected static T Template<T>(Position position, Func<T, EntryButton> entry) where T : OfferButton, new() =>
        Kit.Part<T>(button =>
        {
            button.position = position;
            button.Entry = entry(button).Hidden().With(new ClipPlayer());
            return Kit.Group("Offer", button.Entry).Sized(0).Floating();
        });

    /// <summary>Plays the clip now and after every rest, until the button's delayed calls are cancelled.</summary>
    protected void DrawAttention(Clip clip, float restSeconds)
    {
        CancelDelayedCalls();
        Entry.GameObject.Require<ClipPlayer>().Play(clip);
        After(clip.Seconds + restSeconds, () => DrawAttention(clip, restSeconds));
    }

    /// <summary>Listens for as long as the button lives.</summary>
    protected void ListenToAdFill(ADMgr.OnAdFillChangedCallback listener)
    {
        var ads = ADMgr.S;
        int id = ads.AddAdFillChangedListener(listener);
        this.WhenDestroyed(() => ads.RemoveAdFillChangedListener(id));
    }

    private void Resize(float share, bool animated)
    {
        m_motion?.Kill();
        if (!animated || m_share == share)
        {
            Settle(share);
            return;
        }
        m_buttonContent.Interactable = false;
        m_motion = GameObject.TweenValue(m_share, share, kAppearAnimDuration, Present).Then(() => Settle(share));
    }

    private void Settle(float share)
    {
        Present(share);
        m_buttonContent.Interactable = share > 0;
    }

    private void Present(float share)
    {
        m_share = share;
        Entry.GameObject.Active = share > 0;
        Entry.GameObject.Scale = new Vector2(share);
        GameObject.Size = EntryButton.Size * share;
        GameObject.LayoutHints = GameObject.LayoutHints with { Floats = share == 0 };
    }
}
