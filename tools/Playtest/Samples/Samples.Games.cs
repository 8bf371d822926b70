namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenRetainLuckySpinDialog()
    {
        // OpenUIDialog receives only a name, so the reward has to be in the manager beforehand;
        // without a manager the assignment is skipped.
        ZuRewardMgr.Instance?.reward =
            new ZuReward(ZuReward.RewardType.LuckyWheel, 0, null, [100, 500, 200, 1000, 300], [5, 2, 4, 1, 3]);
        UIMgr.S.OpenUIDialog(UIDialogName.RetainLuckySpinDialog);
    }
}
