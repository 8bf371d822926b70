namespace Solitaire;

// What the menu leads to, in the order shown. Each entry shows or hides itself by its own rule; the others close up.
partial class HomeDialog
{
    /// <summary>Each is a <see cref="MenuTile"/>.</summary>
    private static INode[] Tiles() =>
    [
        // Every day
        ButtonChallenge.Template(),

        // Goals
        ButtonDailyGoal.Template(),

        // Visits
        ButtonDailySign.Template(),

        // Stars
        ButtonStarChest.Template(),

        // Themes
        ButtonCollection.Template(),

    ];

    /// <summary>Each is an <see cref="EntryButton"/>.</summary>
    private static INode[] Entries() =>
    [
        // Coins
        ButtonWatchVideo.Template(OfferButton.Position.Home),

        // Games of chance
        ButtonSpin.Template(OfferButton.Position.Home),
        ButtonFlipCard.Template(OfferButton.Position.Home),

        // Purchases
        ButtonOnSale.Template(),
        ButtonRemoveAds.Template().Configure(button => button.GameObject.Active = ButtonRemoveAds.IsOffered),

        // Beyond the game
        ButtonFBMessenger.Template(),
        ButtonMore.Template(),

        // For developers
        ButtonTest.Template(),
    ];
}
