/*
 * Checks two gifts that are shown as dialogs: the coins for updating the app, paid by
 * TaskUpdateBonus at launch, and the chests that RetainBonusChestDialog opens from the reward held
 * by ZuRewardMgr. Both tests compare the coins before and after and require that no dialog stays
 * open.
 */
namespace Solitaire.Tests;

public class BonusTests : ScreenTest
{
    private static Player Player => DataMgr.S.player;

    /// <summary>
    /// No stored version means a first install, which is no update, and 99.0.0 is ahead of the
    /// running version. Neither pays.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("0.9.9", 150)]
    [InlineData("99.0.0", 0)]
    public void OnlyANewerVersionPaysTheUpdateBonusAndOnlyOnce(string? lastVersion, int bonus)
    {
        if (lastVersion != null)
            PlayerPrefsMgr.SetString("Task_2_LastVersion", lastVersion, true);
        TasksMgr.S.CreateTasks = () => [new TaskUpdateBonus()];
        int before = Player.coins;

        // The second launch finds the version already recorded, so one bonus is paid over both.
        // The click is conditional because a launch without a bonus opens no dialog.
        for (int launch = 0; launch < 2; launch++)
        {
            TasksMgr.S.OnStart();
            TasksMgr.S.ShowAppLaunchNotification();
            RunSeconds(1);
            if (UIMgr.S.GetOpenedUIDialogCount() > 0)
                Click("Claim");
        }

        Assert.Equal((before + bonus, 0), (Player.coins, UIMgr.S.GetOpenedUIDialogCount()));
    }

    [Theory]
    [InlineData(ZuReward.RewardType.DoubleChest, 30)]
    [InlineData(ZuReward.RewardType.OneChest, 0)]
    [InlineData(ZuReward.RewardType.None, 0)]
    public void RetainChestsPayOnlyARewardOfTheirShape(ZuReward.RewardType type, int paid)
    {
        const ZuReward.RewardDetailType kCoin = ZuReward.RewardDetailType.Coin;
        // Two coin amounts fit only the double chest, which pays 10 + 20 = 30. The single chest
        // does not match two entries and pays nothing.
        ZuRewardMgr.Instance?.reward = new ZuReward(type, 0, [kCoin, kCoin], [10, 20], null);
        int before = Player.coins, closes = 0;

        // If no dialog opened, the callback would never be set and the expected single close would
        // fail. It is also called when the reward is refused, so a caller can go on.
        UIMgr.S.OpenUIDialog(UIDialogName.RetainChestDialog)?.Require<RetainBonusChestDialog>().closeCallback = () => closes++;
        RunSeconds(3);
        if (paid > 0)
            Click("Claim");

        Assert.Equal((before + paid, 1, 0), (Player.coins, closes, UIMgr.S.GetOpenedUIDialogCount()));
    }
}
