/*
 * Puts items, card faces, coins and levels into the player's shared data and opens the bag, trophy
 * and level screens over them. The bag screens go through Collect, which has to run before the
 * dialog is shown.
 */
using Solitaire.CardGame;

namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenBagDialog()
    {
        Collect();
        BagDialog.Show(BagDialog.eBagType.HOME);
    }

    public static void OpenInGameBagDialog()
    {
        Collect();
        BagDialog.Show(BagDialog.eBagType.GAME);
    }

    public static void OpenBagCardFaceDialog() => BagCardFaceDialog.Show(Collect());

    /// <summary>
    /// Uses the last card face in the list, with the queen of hearts as the card.
    /// </summary>
    public static void OpenCardFaceNewCardCommingDialog() => CardFaceNewCommingPanel.Show(
        DataMgr.S.theme.GetAllCardFaces()[^1].cardGameTheme, Card.IndexOf(Card.Suit.Heart, Card.Value.VQ), -Vector2.UnitY, null);

    public static void OpenTrophyDialog()
    {
        DataMgr.S.player.SetTestLevel(44);
        TrophyDialog.Show();
    }

    public static void OpenLevelUpDialog()
    {
        // The stored level equals the new level handed to the dialog, so the two agree.
        DataMgr.S.player.SetTestLevel(16);
        LevelUpDialog.Show(15, 16, null);
    }

    /// <summary>Wins some items and buys some cards of the second face, which it answers.</summary>
    private static ThemeItemCardFace Collect()
    {
        var theme = DataMgr.S.theme;
        // The list needs at least two card faces, as the backgrounds below need at least three
        // entries.
        var face = theme.GetAllCardFaces()[1];
        DataMgr.S.player.coins = 1200;
        for (int i = 0; i < 9; i++)
            theme.GeneratorNewBagItem();
        theme.GetAllBackgrounds()[1].status = theme.GetAllBackgrounds()[2].status = ThemeItem.ItemStatus.Normal;
        // Ends only once unlockedNums reaches 17, so the calls have to raise it; a face already
        // there is left alone.
        while (face.unlockedNums < 17)
            theme.UnlockCardFace(face, out _);
        return face;
    }
}
