namespace Solitaire;

/// <summary>Event keys by which screen elements tell one another things. Without a remark a key has no arguments.</summary>
public enum UICommonMessage
{
    BEGIN = 1000,
    HomeSpinButtonWillAppear = 1001,
    HomeSpinButtonWillDisappear = 1002,
    GameSpinButtonWillAppear = 1003,
    GameSpinButtonWillDisappear = 1004,

    /// <summary>[int coins, Vector2 world start position, Action? finished, bool autoHide, bool showText]</summary>
    RefreshCoins = 1005,
    RefreshUIDailyChallenge = 1006,
    FlyThemeItem = 1007,
    ClearDeQueue = 1008,

    /// <summary>[int experience, Vector2 world start position, Action? finished]</summary>
    RefreshExp = 1009,
    RefreshThemeNewTag = 1010,
    StarChestClose = 1011,
    GameToolBarShow = 1012,
    GameToolBarHide = 1013,

    /// <summary>No arguments, or [Action run when the slide ends].</summary>
    TopBarShow = 1014,

    /// <inheritdoc cref="TopBarShow"/>
    TopBarHide = 1015,
    CloseTokensFlyEffect = 1016,
    WinFallComplete = 1017,

    /// <summary>[float share of the cards that lie on the foundations, 0 to 1]</summary>
    RefreshProgress = 1018,
    END = 1019,
}
