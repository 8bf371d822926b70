namespace Solitaire;

// What the menu leads to, in the order shown. Each entry shows or hides itself by its own rule; the others close up.
partial class HomeDialog
{
    /// <summary>Each is a <see cref="MenuTile"/>.</summary>
    private static INode[] Tiles() =>
    [
        ButtonChallenge.Template(),
        ButtonDailyGoal.Template(),
        ButtonDailySign.Template(),
        ButtonStarChest.Template(),
        ButtonCollection.Template(),
    ];

    /// <summary>Each is an <see cref="EntryButton"/>.</summary>
    private static INode[] Entries() =>
    [
        ButtonWatchVideo.Template(OfferButton.Position.Home),
        ButtonSpin.Template(OfferButton.Position.Home),
        ButtonFlipCard.Template(OfferButton.Position.Home),
        ButtonOnSale.Template(),
        ButtonRemoveAds.Template().Configure(button => button.GameObject.Active = ButtonRemoveAds.IsOffered),
        ButtonFBMessenger.Template(),
        ButtonMore.Template(),
        ButtonTest.Template(),
    ];
}
