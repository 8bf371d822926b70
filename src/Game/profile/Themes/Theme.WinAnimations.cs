using static Solitaire.ThemeItem;

namespace Solitaire;

// Win animations are bought with coins. Several can be selected at once, but never none.
public sealed partial class Theme
{
    private const int kNoAnimation = -1;

    private List<ThemeItemWinAnimation>? m_winAnimations;

    /// <summary>The list position of the animation that the next win shows because it was just bought, or -1.</summary>
    public int forcedWinAnimation
    {
        get => GetInt("forcedWinAnimation", kNoAnimation);
        set => SetInt("forcedWinAnimation", value);
    }

    public List<ThemeItemWinAnimation> GetAllWinAnimations()
    {
        var info = ThemeItemsDefines.S.themeItemWinAnimationInfo;
        return m_winAnimations ??= LoadUserItems<ThemeItemWinAnimation>(
            ItemType.WinAnimation, CardGame.Theme.Type.WinAnimation, info,
            (position, definition) => new(position, definition) { price = info.PriceAt(position) });
    }

    public List<ThemeItemWinAnimation> GetSelectedWinAnimations() => With(ItemStatus.Selected, GetAllWinAnimations());

    public bool GetWinAnimationsHasNew() =>
        With(ItemStatus.Locked, GetAllWinAnimations()).Exists(item => item.price <= Player.coins);

    /// <summary>The animation that the coming win must show, if any. The very first win shows the first one.</summary>
    public ThemeItemWinAnimation? GetSpecifiedWinAnimation()
    {
        var animations = GetAllWinAnimations();
        if (Player.totalWinCount == 0)
            return animations[0];
        // A restart closes the gaps between the owned items, so the stored position may by now be that of a locked one.
        return animations.ElementAtOrDefault(forcedWinAnimation) is { status: not ItemStatus.Locked } forced ? forced : null;
    }

    public void ClearSpecifiedWinAnimation() => forcedWinAnimation = kNoAnimation;

    /// <summary>Buys a locked animation and toggles an owned one. False only when the coins do not suffice.</summary>
    public bool SetSelectedWinAnimation(ThemeItemWinAnimation? item)
    {
        if (item is null || (item.status == ItemStatus.Selected && GetSelectedWinAnimations().Count == 1))
            return true;

        if (item.status == ItemStatus.Locked)
        {
            if (!TryPay(item, item.price, "buyanim"))
                return false;
            forcedWinAnimation = item.index;
            item.status = ItemStatus.Selected;
            int owned = GetAllUsedNum(GetAllWinAnimations());
            Commons.anime_num.Value = Users.anime_collection_num.Value = Users.anime_used_num.Value = owned;
        }
        else if (item.status == ItemStatus.Selected)
        {
            item.status = ItemStatus.Normal;
            // Before the event: its listeners read the forced animation.
            if (forcedWinAnimation == item.index)
                ClearSpecifiedWinAnimation();
        }
        else
        {
            item.status = ItemStatus.Selected;
        }
        SaveUserItems(GetAllWinAnimations(), ItemType.WinAnimation);
        Announce(ItemType.WinAnimation);
        return true;
    }
}
