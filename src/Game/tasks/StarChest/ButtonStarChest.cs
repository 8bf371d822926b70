/*
 * Shows how full the star chest is and opens it on a click. The tile keeps no state of its own:
 * Refresh reads TaskStarChest, at the start and again after an opening.
 */
namespace Solitaire;

/// <summary>The menu's tile for the star chest.</summary>
public sealed class ButtonStarChest : Component
{
    private MenuTile m_tile = null!;

    private static TaskStarChest Chest => TaskStarChest.S;

    public static ButtonStarChest Template() => Kit.Part<ButtonStarChest>(button =>
        button.m_tile = MenuTile.Template(
            "StarChest", Color.Hex(0xC98A1E), StarChestComponent.ClosedChest(0.54f), button.OnClick));

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        m_tile.HasBadge = Chest.isFull;
        // The cast comes before the division to keep the fraction: 30 of 40 stars give 0.75.
        m_tile.Progress = Chest.isFull ? null : (float)Chest.realStars / Chest.targetStars;
        m_tile.Status = Chest.isFull ? Loc.Get("Claim") : InlineIcons.Expand($"#star# {Chest.realStars}/{Chest.targetStars}");
    }

    private void OnClick()
    {
        SFXMgr.S.Basic(BasicSound.OpenDialog);
        if (!Chest.isFull)
        {
            StarChestWarningDialog.Show();
            return;
        }
        // The chest is opened first, so that Refresh shows what is left afterwards.
        Chest.OpenOnce();
        Refresh();
        StarChestDialog.Show(Vector2.Zero, null);
    }
}
