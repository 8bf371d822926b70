namespace Solitaire;

/// <summary>The rules of the game, each with a picture.</summary>
public sealed partial class GameRuleDialog : Dialog
{
    public static void Show() => Open<GameRuleDialog>(UIDialogName.GameRuleDialog);
}
