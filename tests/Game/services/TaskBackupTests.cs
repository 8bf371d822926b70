/*
 * Drives TaskBackup through pulls, pushes, logins and authorisations. A test presets what the host
 * returns in Answers, starts an operation, delivers the host's later message with Reply and
 * inspects the requests with TakeCalls. Answers must be set before the step that reads them, and a
 * reply makes sense only after its request.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Tests;

// Against a host that the test scripts, for the answers that the desktop's never gives.
public class TaskBackupTests : ProfileTest
{
    private const string kToken = """{"userID":"u","tokenString":"t"}""";

    private readonly List<bool> m_results = [];

    public TaskBackupTests()
    {
        Platform.Init();
        KrCloud.Start("test");
        GameDefines.Create();
        // With the backup as the only task, OnStart brings no calls or dialogs from other tasks.
        TasksMgr.S.CreateTasks = () => [new TaskBackup()];
    }

    /// <summary>
    /// "settled" means that the slot holds nothing usable, so this device may write to it.
    /// "skipped" means a readable save without version 1.0.0, which is neither pulled again nor
    /// overwritten. "unsettled" means that the pull failed and is repeated.
    /// </summary>
    [Theory]
    [InlineData(0, "", "settled")]
    [InlineData(0, "not a save", "settled")]
    [InlineData(0, """{"Player_coins":5,"Player_tot""", "settled")]
    [InlineData(0, "[1,2,3]", "settled")]
    [InlineData(0, """{"Public_Task_LastVersion":"1.0.0","Player_coins":[],"Player_totalExp":{}}""", "settled")]
    [InlineData(0, """{"Player_coins":5,"Player_totalExp":9}""", "skipped")]
    [InlineData(0, """{"Public_Task_LastVersion":"1.0.1","Player_coins":5,"Player_totalExp":9}""", "skipped")]
    [InlineData(2, "", "unsettled")]
    public void AnUnusableDeviceSlotLeavesTheProgressAlone(int errorCode, string slot, string state)
    {
        // The id must be known before OnStart, or the pull would wait for it.
        Answers["adjustGetAdid"] = "device";
        Player.coins = 77;
        TasksMgr.S.OnStart();
        Assert.Single(TakeCalls("pullDeviceData"));

        Reply("onCloudPullDeviceData", new JsonObject { ["errcode"] = errorCode, ["data"] = slot }.ToJsonString());
        // The second start shows whether the pull is repeated, and the backup after it whether the
        // slot may be written. No row does both: overwriting after a failed pull could destroy a
        // good save.
        TasksMgr.S.OnStart();
        TaskBackup.S.BackupWithDeviceID();

        Assert.Null(UIMgr.S.GetOpenedGlobalControl(UIGlobalControlName.DeviceRecoverSelectDialog));
        Assert.Equal(77, Player.coins);
        Assert.Equal(state == "unsettled" ? 1 : 0, TakeCalls("pullDeviceData").Length);
        Assert.Equal(state == "settled" ? 1 : 0, TakeCalls("pushDeviceData").Length);
    }

    [Theory]
    [InlineData(62, 1)]
    [InlineData(72, 0)]
    public void TheAttributionIdIsAwaitedForThirteenPolls(float secondsWithoutId, int pulls)
    {
        TasksMgr.S.OnStart();
        // Read only for the effect of the access; the value is not needed.
        _ = GameMgr.S;
        // An id that appears after 62 seconds is still picked up within the next 15. After 72
        // seconds the polling has ended and no pull follows.
        RunSeconds(secondsWithoutId);
        Answers["adjustGetAdid"] = "late";
        RunSeconds(15);

        Assert.Equal(pulls, TakeCalls("pullDeviceData").Length);
    }

    [Fact]
    public void AnAuthorisationThatDoesNotTakeEffectIsTriedOnceForEachOperation()
    {
        (Answers["isLogin"], Answers["getToken"]) = (true, kToken);
        foreach (var transfer in new Action<TaskBackup.FBCallback>[] { TaskBackup.S.FBDownload, TaskBackup.S.FBUpload })
        {
            transfer(m_results.Add);
            Reply("onCloudAuth", """{"errcode":0,"userid":"u","token":"t"}""");
            // TakeCalls empties the record, so each transfer has to make one attempt of its own. A
            // second attempt in the same transfer could repeat forever.
            Assert.Single(TakeCalls("authFacebook"));
        }

        Assert.Equal([false, false], m_results);
    }

    [Theory]
    [InlineData(kToken, true, true)]
    [InlineData(kToken, false, false)]
    [InlineData("", false, false)]
    public void ADownloadLogsInOnceOnItsWayAndStaysADownload(string token, bool loginLasts, bool succeeds)
    {
        Preferences.SetInt("Task_10_IsSelectedSave", 1);
        TaskBackup.S.FBDownload(m_results.Add);
        // A device backup that comes in the middle of the download must not turn it into an
        // upload, hence the check for no pushData at the end.
        TaskBackup.S.BackupWithDeviceID();
        (Answers["isLogin"], Answers["getToken"], Answers["isAuthorized"]) = (loginLasts, token, true);

        Reply("onFBLogin", token);
        Reply("onCloudPullData", """{"errcode":0,"data":""}""");

        Assert.Equal([succeeds], m_results);
        Assert.Single(TakeCalls("login"), call => call.Contains("public_profile"));
        Assert.Empty(TakeCalls("pushData"));
    }

    private void Reply(string message, string payload)
    {
        // The message is followed by two frames so that work put off to the game loop is done
        // before the test goes on.
        Native.Send("HostMessenger", message, payload);
        RunFrames(2);
    }
}
