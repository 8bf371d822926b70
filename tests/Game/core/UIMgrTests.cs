/*
 * Checks how the UI manager opens, stacks, closes and replaces dialogs, notifications, global
 * controls and pages. Most tests open something through UI and compare the objects, counts or
 * canvas orders that come back. Where order matters, events and page callbacks write to one log
 * list. Two tests put their own templates into the shared tables of GameDefines, which Dispose
 * puts back.
 */
namespace Solitaire.Tests;

public class UIMgrTests : ScreenTest
{
    private const UINotificationName kNotice = UINotificationName.DailyChallengeDateNotification;

    private readonly Func<GameObject> m_realNotice = GameDefines.AllUINotifications[kNotice];

    private static UIMgr UI => UIMgr.S;

    /// <summary>
    /// The tables are static, so an entry left behind would reach later tests.
    /// </summary>
    public override void Dispose()
    {
        GameDefines.AllUIPages.Remove(UIPageName.HomePage);
        GameDefines.AllUINotifications[kNotice] = m_realNotice;
        base.Dispose();
    }

    [Fact]
    public void ADialogIsFilledAtEveryOpeningButAnnouncedOnce()
    {
        List<string> log = [];
        EventSystem.S.Register(UIPageMessage.UIDialogDidShow, (_, param) => log.Add($"show {param[0]}"));
        EventSystem.S.Register(UIPageMessage.UIDialogDidHide, (_, _) => log.Add($"hide, {UI.GetOpenedUIDialogCount()} left"));

        var first = UI.OpenUIDialog(UIDialogName.CommonAlert, _ => log.Add("fill"));
        // Opening an open dialog returns the same object and fills it again, without a second show
        // event.
        Assert.Same(first, UI.OpenUIDialog(UIDialogName.CommonAlert, _ => log.Add("fill")));
        UI.CloseUIDialog(UIDialogName.CommonAlert);
        UI.CloseUIDialog(UIDialogName.CommonAlert);
        UICanvas.Destroy();
        // With the canvas destroyed there is nowhere to put the dialog: the result is null and the
        // fill callback is not run.
        Assert.Null(UI.OpenUIDialog(UIDialogName.CommonAlert, _ => log.Add("fill")));

        Assert.Equal(["fill", "show CommonAlert", "fill", "hide, 0 left"], log);
    }

    /// <summary>
    /// A notice that hides by itself takes no place in the stack, so the next dialog gets the same
    /// order, 3. Otherwise the notice keeps 3 and the dialog gets 4.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    public void PopupsStackInTheOrderOpened(bool autoHide, int orderAfterNotice)
    {
        GameDefines.AllUINotifications[kNotice] = () => Kit.Popup<Page>(_ => []);
        var alert = UI.OpenUIDialog(UIDialogName.CommonAlert);
        var text = UI.OpenUIDialog(UIDialogName.TextDialog);
        var notice = UI.OpenUINotification(kNotice, autoHide);
        var loading = UI.OpenUIDialog(UIDialogName.LoadingIndicator);
        Assert.Equal([1, 2, 3, orderAfterNotice], new[] { alert, text, notice, loading }.Select(OrderOf));

        UI.CloseUINotification(kNotice, autoHide);
        UI.CloseUIDialog(UIDialogName.CommonAlert);
        Assert.True(OrderOf(UI.OpenUIDialog(UIDialogName.CommonAlert)) >= OrderOf(loading));

        static int? OrderOf(GameObject? popup) => popup?.Require<Canvas>().Order;
    }

    [Fact]
    public void AScreenThatClosesBeneathAnotherTakesItsOwnBackKeyHandlerAlong()
    {
        LoadingIndicator.Show("");
        CommonAlertDialog.ShowWarning("");
        LoadingIndicator.Dismiss();

        // The first back key closes the alert. The second finds no handler, which shows that the
        // indicator's own went with it although it was not on top.
        Assert.False(UI.IsUIBackExit());
        Assert.Equal(0, UI.GetOpenedUIDialogCount());
        Assert.True(UI.IsUIBackExit());
    }

    [Fact]
    public void ResetHidesGlobalControlsAndKeepsThemForReuse()
    {
        BackExitDialog.Show();
        BackExitDialog.Show();
        var control = UI.GetOpenedGlobalControl(UIGlobalControlName.BackExitDialog);

        UI.Reset();

        Assert.False(control?.Active);
        Assert.True(UI.IsUIBackExit());
        Assert.Same(control, UI.OpenGlobalControl(UIGlobalControlName.BackExitDialog));
        // Reset also clears the count of openings: two before it and one after give 1, not 3.
        Assert.Equal(1, UI.GetGlobalControlOpeningCount(UIGlobalControlName.BackExitDialog));
    }

    [Fact]
    public void AReplacedPageIsGoneBeforeTheNewOneAppears()
    {
        List<string> log = [];
        GameDefines.AllUIPages[UIPageName.HomePage] = () => Kit.Layer("Page").With(new Page { Log = log });
        UI.PushUIPage(UIPageName.HomePage, animated: false);

        UI.ReplaceUIPage(UIPageName.HomePage, animated: true, () => log.Add("done"));
        RunSeconds(1);

        // The first page is pushed without animation, so it appears with no appearing step. When
        // it is replaced, the new page is not even made until the old one has gone.
        Assert.Equal(["made", "appeared", "disappearing", "disappeared", "made", "appearing", "appeared", "done"], log);
        Assert.Single(UICanvas.Children);
    }

    [Fact]
    public void TheGlobalCanvasFollowsTheWindow()
    {
        List<bool> changes = [];
        ControlBlock.Show();
        RunFrames();
        OrientationMgr.S.onOrientationChanged += changes.Add;

        // The window is measured against 1920 x 1080, or 1080 x 1920 when upright, and the smaller
        // scale wins. For 720 x 960 that is 960 / 1920 = 0.5, giving 1440 x 1920.
        foreach (var (window, canvas) in new (Vector2, Vector2)[]
        {
            (new(960, 540), new(1920, 1080)), (new(540, 1200), new(1080, 2400)), (new(720, 960), new(1440, 1920)),
        })
        {
            Screen.Resize((int)window.X, (int)window.Y);
            Assert.Equal(canvas, Find("UIGlobal").Size);
        }

        // Only the turn from wide to upright is reported; the last resize stays upright.
        Assert.Equal([true], changes);
    }

    private sealed class Page : Component, UIPage
    {
        public List<string> Log { get; init; } = [];

        public void PageWillAppearAnimated(Action finishedCallback) => Animate("appearing", finishedCallback);

        public void PageDidAppear() => Log.Add("appeared");

        public void PageWillDisappearAnimated(Action finishedCallback) => Animate("disappearing", finishedCallback);

        public void PageDidDisappear() => Log.Add("disappeared");

        protected override void OnCreated() => Log.Add("made");

        /// <summary>
        /// The manager goes on when finished is called, so a replacement takes two waits of 0.2
        /// seconds, well within the second that the test runs.
        /// </summary>
        private void Animate(string step, Action finished)
        {
            Log.Add(step);
            After(0.2f, finished);
        }
    }
}
