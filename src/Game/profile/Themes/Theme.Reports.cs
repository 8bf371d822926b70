/*
 * Charges the player for an item and reports changes to the collection. TryPay tests the balance
 * before it touches anything, so false means that nothing was charged or sent; a price equal to
 * the balance is accepted. Granting and saving the item is left to the caller.
 */
using System.Globalization;
using static Solitaire.ThemeItem;

namespace Solitaire;

// Paying for items, and what the analytics service hears of the collection.
public sealed partial class Theme
{
    /// <summary>
    /// None and AllThemes have no entry, so ReportChange would throw for an item of such a type.
    /// </summary>
    private static readonly Dictionary<ItemType, string> s_analyticsKinds = new()
    {
        [ItemType.Background] = "bg",
        [ItemType.Effect] = "effect",
        [ItemType.CardBack] = "cardback",
        [ItemType.CardFace] = "cardface",
        [ItemType.WinAnimation] = "anim",
    };

    private static TAData.Common Commons => DataMgr.S.taData.Commons;

    private static TAData.User.SetGroup Users => DataMgr.S.taData.Users.Set;

    private static string AnalyticsId(ThemeItem item) => item.cardGameThemeIndex.ToString(CultureInfo.InvariantCulture);

    private static void ReportChange(ThemeItem item, string change, int cost = 0) =>
        TAData.Event.Send(new TAData.Event.theme_change
        {
            theme_type = s_analyticsKinds[item.itemType],
            change_type = change,
            theme_id = AnalyticsId(item),
            cost = cost,
        });

    private static bool TryPay(ThemeItem item, int price, string reason)
    {
        if (Player.coins < price)
            return false;
        Player.coins -= price;
        TAData.Event.Send(TAData.Event.coin_change.After(-price, reason));
        ReportChange(item, "unlock", price);
        UIMgr.S.AddCoins(-price, default, null, true, true);
        return true;
    }
}
