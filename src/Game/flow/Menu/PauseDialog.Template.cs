namespace Solitaire;

partial class PauseDialog
{
    public static GameObject Template() => Kit.Dialog<PauseDialog>(d => Kit.Panel(
        Kit.Title("Menu"),
        Kit.CloseButton(d.OnClickClose),
        d.m_buttonNewGame = Kit.PrimaryButton("NewGame", () => d.Choose(d.m_newDealCallback)).Stretched(),
        Kit.SecondaryButton("Restart", () => d.Choose(d.m_restartCallback)).Stretched(),
        Kit.SecondaryButton("NewChallenge", () => d.m_newChallegeCallback?.Invoke()).Stretched()
            .Holding(d.m_goNewTag = Kit.Badge().GameObject),
        Kit.SecondaryButton("HomePage", () => d.Choose(d.m_giveupCallback)).Stretched()));
}
