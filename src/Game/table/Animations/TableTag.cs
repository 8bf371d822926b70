namespace Solitaire;

/// <summary>The tags of the table animations. The table chooses what follows by them, and its listeners are told them.</summary>
public static class TableTag
{
    public const string kStartedFold = "StartedFold";
    public const string kDealCards = "DealCards";
    public const string kUserOperationSucceed = "UserOperationSucceed";
    public const string kUserOperationWrong = "UserOperationWrong";
    public const string kQuickPlay = "QuickPlay";
    public const string kUndo = "Undo";
    public const string kShuffle = "Shuffle";
    public const string kError = "Error";
    public const string kHint = "Hint";
    public const string kMagic = "Magic";
    public const string kAutoComplete = "AutoComplete";
    public const string kWin = "Win";
    public const string kWinFall = "WinFall";
    public const string kEndWin = "EndWin";
}
