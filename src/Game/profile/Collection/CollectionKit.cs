using static Solitaire.ThemeItem;

namespace Solitaire;

/// <summary>The marks and pictures that the collection's screens share.</summary>
public static class CollectionKit
{
    public const float kRadius = 32;

    /// <summary>The room that a cell leaves around its frame.</summary>
    public const float kMargin = 12;

    public const float kFrameWidth = 10;

    /// <summary>The green frame and the tick of what is in use.</summary>
    public static GameObject SelectedMark() => Kit.Layer("Selected",
        Frame(Palette.Main),
        Kit.Disc(Palette.Main, 80).Bordered(6, Palette.Paper).Holding(Kit.Icon("check-lg", 48)).At(Anchor.TopRight, 10, 10));

    /// <summary>The empty disc where the tick would be, on what is owned.</summary>
    public static GameObject OwnedMark() =>
        Kit.Disc(Palette.Line, 80).Named("Owned").Bordered(6, Palette.Paper).At(Anchor.TopRight, 10, 10).GameObject;

    public static GameObject NewMark() => Kit.Layer("New",
        Frame(Palette.Gold),
        Celebration.Twinkles(220, 240, perSecond: 3),
        Celebration.Tag("New").Scaled(1.2f).At(Anchor.TopLeft, -6, 6));

    /// <summary>An outline over its parent's edge; it also rounds off the corners of a picture beneath.</summary>
    public static Box Frame(Color color) => Kit.Box(Color.Clear, kRadius).Named("Frame").Bordered(kFrameWidth, color).Fill();

    /// <summary>A field in the colours of the selected background.</summary>
    public static Box Felt(float radius) => Kit.Box(Palette.Felt, radius).Named("Felt").Fill()
        .With(new ThemeColor(UITheme.ThemeType.BgChangeColor1, isChangeColor: true));

    public static Button PriceButton(out Text price, Action onClick) =>
        Kit.ColorButton("Buy", Palette.Main, onClick, Kit.CoinAmount(out price, 44, Color.White));

    /// <summary>The shape of a card that is not owned yet.</summary>
    public static Box CardSlot() => Kit.Box(Palette.Bar, CardUI.kRadius).Named("Slot").Bordered(2, Color.White.WithAlpha(0.25f))
        .Sized(CardUI.kWidth, CardUI.kHeight);

    public static CardUI CardPreview() => CardUI.Template().Require<CardUI>();

    public static void ShowFaceUp(this CardUI view, CardFaceTheme theme, int cardIndex) =>
        view.PresentSpecifiedThemeAndInfo(theme, new Card(cardIndex) { faceUp = true });

    /// <summary>The position of the first item with that status, or -1.</summary>
    public static int FirstWith(this IEnumerable<ThemeItem> items, ItemStatus status) =>
        items.Select(item => item.status).ToList().IndexOf(status);

    public static string Tally(int owned, int all) => FormattableString.Invariant($"{owned}/{all}");
}
