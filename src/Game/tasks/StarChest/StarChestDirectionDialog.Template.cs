/*
 * Lays out the title, the three explained steps and the continue line, with a tap layer that
 * closes the dialog. Page builds each step and records it in m_goImg, from which OnStart later
 * loads the pictures and times the pop-in.
 */
namespace Solitaire;

public sealed partial class StarChestDirectionDialog
{
    public static GameObject Template() => Kit.PrizeDialog<StarChestDirectionDialog>(d =>
    [
        Kit.Column(44,
            Celebration.Title("StarChest"),
            Kit.Flow(Kit.kGap, d.Page(1), d.Page(2), d.Page(3)),
            d.m_continueText = Kit.Label("TapToContinue", 40, Color.White, FontStyle.Regular)),
        Kit.Layer("Tap").AsSurface("Continue", d.OnClickClose),
    ]);

    /// <summary>The caption is beside its picture in portrait and below it in landscape.</summary>
    private StackLayout Page(int number)
    {
        // The name doubles as the asset name that OnStart loads, so renaming the object changes
        // which picture is looked up.
        var picture = Kit.Picture("").Named($"ui_star_chest_{number}").Sized(480, 360);
        var badge = Kit.Disc(Palette.Gold, 76).Bordered(5, Palette.Paper).At(Anchor.TopLeft, -14, 14)
            .Holding(Kit.Label("", 44, style: FontStyle.Display).Saying($"{number}"));
        var page = Kit.Row(20, picture, Kit.Label($"StarChestStep{number}", 40).Wide(380, 460).High(300, 160), badge)
            .Named($"Page{number}").Padded(24).Backed(Palette.Paper, Kit.kPanelRadius)
            .ByOrientation((stack, isPortrait) => stack.Axis = isPortrait ? Axis.Horizontal : Axis.Vertical);
        // Pages are added in the order 1, 2, 3, which sets the order in which they pop in.
        m_goImg.Add((page, picture));
        return page;
    }
}
