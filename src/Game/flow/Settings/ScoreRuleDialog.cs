namespace Solitaire;

/// <summary>What each kind of move is worth.</summary>
public sealed partial class ScoreRuleDialog : Dialog
{
    public static void Show() => Open<ScoreRuleDialog>(UIDialogName.ScoreRuleDialog);
}
