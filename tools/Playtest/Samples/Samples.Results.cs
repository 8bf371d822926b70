/*
 * Opens the screens that follow a finished game, after writing the win counts, records or reward
 * that they are not handed as arguments.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenBestScoreDialog()
    {
        DataMgr.S.player.dailyWinCount = 1;
        BestScoreDialog.Show(() => { });
    }

    public static void OpenResultDialog()
    {
        // Lifts the count to 12 but never lowers it.
        DataMgr.S.player.totalWinCount = Math.Max(DataMgr.S.player.totalWinCount, 12);
        DataMgr.S.record.AddNewRecord(true, is3Cards: false, score: 3120, moves: 104, time: 301);
        // Added last, this win beats the one before in score (4385 to 3120) and time (187 to 301),
        // though not in moves.
        DataMgr.S.record.AddNewRecord(true, is3Cards: false, score: 4385, moves: 112, time: 187);
        ResultDialog.Show(null);
    }

    public static void OpenMagicWandDialog() => MagicWandDialog.Show(isFailed: false, autoShow: false, null);

    public static void OpenRetainChestDialog()
    {
        const ZuReward.RewardDetailType kCoin = ZuReward.RewardDetailType.Coin;
        // The two arrays run in parallel: one coin entry for 100 and one for 250.
        ZuRewardMgr.Instance?.reward = new ZuReward(ZuReward.RewardType.DoubleChest, 0, [kCoin, kCoin], [100, 250], null);
        UIMgr.S.OpenUIDialog(UIDialogName.RetainChestDialog);
    }

    public static void OpenUpdateBonusDialog() => UpdateBonusDialog.Show(150, null);
}
