/*
 * Copies the player's stored settings and themes into the card game's own data and has the table
 * reload what changed. Both handlers answer change messages whose first argument names the kind of
 * change. The data is written before the matching reload, because the table is told only what to
 * reload, not the new value.
 */
using ItemType = Solitaire.ThemeItem.ItemType;

namespace Solitaire;

// Carries the player's choices of themes and settings over to the table.
public sealed partial class GameScene
{
    private static CardGame.DataMgr InUse => CardGame.DataMgr.S;

    private void OnRefreshSettings(int key, object?[] args)
    {
        var stored = DataMgr.S.settings;
        // The stored number is cast straight to the enum, so both have to keep the same numbering.
        Apply(Setting.Type.CardSize, table => table.cardSize = (Setting.CardSize)stored.fontSize);
        Apply(Setting.Type.AnimationSpeed, table => table.animationSpeed = (Setting.AnimationSpeed)stored.animationSpeed);
        Apply(Setting.Type.Hand, table => table.hand = stored.handMode ? Setting.Hand.Right : Setting.Hand.Left);

        void Apply(Setting.Type type, Action<Setting> copy)
        {
            // A message without arguments applies every setting. Otherwise the argument must be a
            // Setting.Type itself, since Equals is false for a plain number.
            if (args.Length > 0 && !type.Equals(args[0]))
                return;
            copy(InUse.settings);
            m_tableUI.ReloadSetting(type, false);
        }
    }

    private void OnRefreshTheme(int key, object?[] args)
    {
        // Unlike the settings, a theme message without a kind changes nothing. The kind may come
        // as an enum or as a number, as both are IConvertible.
        if (args is not [IConvertible kind, ..])
            return;
        var asked = (ItemType)kind.ToInt32(null);
        var theme = DataMgr.S.theme;
        if (Includes(ItemType.CardFace))
        {
            var (chosen, plain) = (theme.GetSelectedCardFace(), theme.GetAllCardFaces()[0]);
            // A face can be owned card by card. Cards not yet unlocked take the first face in the
            // list: with [true, false], card 0 gets the chosen face and card 1 the plain one.
            foreach (var (card, isOwned) in chosen.unlockedDetails.Index())
                InUse.SetUsingCardFaceThemeIndex(card, (isOwned ? chosen : plain).cardGameThemeIndex);
        }
        if (Includes(ItemType.CardBack))
            InUse.SetUsingCardBackThemeIndex(theme.GetSelectedCardBack().cardGameThemeIndex);
        // Fronts and backs share one reload, so AllThemes triggers it once rather than twice.
        if (Includes(ItemType.CardFace) || Includes(ItemType.CardBack))
            m_tableUI.ReloadTheme(CardGame.Theme.Type.CardFace);
        if (Includes(ItemType.Background))
        {
            InUse.SetUsingTableThemeIndex(theme.GetSelectedBackground().cardGameThemeIndex);
            m_tableUI.ReloadTheme(CardGame.Theme.Type.TableBg);
        }
        if (Includes(ItemType.Effect))
        {
            InUse.SetUsingEffectThemeIndex(theme.GetSelectedEffect().cardGameThemeIndex);
            m_tableUI.ReloadTheme(CardGame.Theme.Type.TableEffect);
        }
        if (Includes(ItemType.WinAnimation))
        {
            // No specified animation is passed on as -1.
            InUse.SetSpecifiedAnimationIndex(theme.GetSpecifiedWinAnimation()?.cardGameThemeIndex ?? -1);
            InUse.SetUsingAnimationThemeIndexes([.. theme.GetSelectedWinAnimations().Select(item => item.cardGameThemeIndex)]);
        }

        bool Includes(ItemType type) => asked == type || asked == ItemType.AllThemes;
    }
}
