/*
 * Drives the common dialogs as a player would, with Click on named objects and IsUIBackExit for
 * the back key. Callbacks made by Note write to m_calls, so a test can check which ran, how often
 * and in what order, and OpenDialogs tells whether a dialog has really gone.
 */
namespace Solitaire.Tests;

public class CommonDialogTests : ScreenTest
{
    private readonly List<string> m_calls = [];

    private static int OpenDialogs => UIMgr.S.GetOpenedUIDialogCount();

    [Theory]
    [InlineData("Done", "second, 0 open")]
    [InlineData("Close", null)]
    public void OnlyTheButtonOfAnAlertRunsItsLatestCallback(string button, string? call)
    {
        CommonAlertDialog.Show("", "one", "Go", Note("first"), hideClose: true);
        // The second alert takes over the first one's dialog, so its texts, its callback and its
        // close button must all replace what the first call set.
        CommonAlertDialog.ShowWarning("two", () => m_calls.Add($"second, {OpenDialogs} open"));
        Assert.Equal([Loc.Get("Warning"), "two", Loc.Get("OK")], UICanvas.GetInChildren<Text>().Select(text => text.Value));

        Click(button);

        // The callback noted 0 open dialogs, so the alert closes before it runs.
        Assert.Equal(0, OpenDialogs);
        Assert.Equal(call, m_calls.SingleOrDefault());
    }

    [Fact]
    public void TheLoadingIndicatorShieldsWhatIsBehindItUntilDismissed()
    {
        CommonAlertDialog.ShowWarning("", Note("done"));
        LoadingIndicator.Show("one");
        RunSeconds(0.5f);
        LoadingIndicator.Show("two");
        Assert.Equal(LoadingIndicator.Status.Showing, Find("LoadingIndicator").Require<LoadingIndicator>().status);

        // Neither the click nor the back key may reach the alert, so both dialogs stay open.
        Click("Done");
        UIMgr.S.IsUIBackExit();
        Assert.Equal(2, OpenDialogs);

        // One Dismiss is enough although Show was called twice.
        LoadingIndicator.Dismiss();
        Click("Done");
        Assert.Equal(["done"], m_calls);
    }

    [Fact]
    public void TheBlockerCountsItsReferencesAndLosesItsCallbackAtTheFirstHide()
    {
        // A Hide without a Show must not take the count below zero, or the two Shows would add up
        // to one.
        ControlBlock.Hide();
        ControlBlock.Show();
        ControlBlock.Show(Note("blocked"));
        Assert.False(UIMgr.S.IsUIBackExit());
        CommonAlertDialog.ShowWarning("", Note("done"));

        // The count is 2 at the first click, which runs the callback, and 1 at the second, which
        // is blocked silently because Hide dropped the callback. At the third it is 0 and the
        // alert gets the click.
        for (int i = 0; i < 3; i++)
        {
            Click("Done");
            ControlBlock.Hide();
        }

        Assert.Equal(["blocked", "done"], m_calls);
    }

    [Fact]
    public void TheQuitConfirmationStopsTimeWhileItAsks()
    {
        foreach (var dismiss in new Action[] { () => Click("Cancel"), () => UIMgr.S.IsUIBackExit() })
        {
            BackExitDialog.Show();
            RunSeconds(0.3f);
            // The dialog has faded in fully with the time scale at 0, so its fade must run on real
            // time.
            Assert.Equal((0, 1), (Time.Scale, Find("BackExitDialog").Alpha));
            dismiss();
            Assert.Equal((1, false), (Time.Scale, App.IsQuitRequested));
        }

        // A blocker that comes up meanwhile waits for time to pass, so it must not cover the way out.
        BackExitDialog.Show();
        ControlBlock.Show();
        Click("Quit");
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void TheTextDialogCompletesAtOneClickGoesOnAtTheNextAndClosesByTheBackKey()
    {
        const string kLongText = "A text that takes well over a second to be typed out.";
        Say(kLongText, () => Say("Hi", null));
        RunSeconds(0.5f);
        var label = Find("Body").Require<Text>();
        Assert.StartsWith("A te", label.Value);
        // The part not yet typed is already in the label in a transparent colour, so the text
        // keeps its layout while it appears.
        Assert.Equal(kLongText, label.Value.Replace("<color=#00000000>", "").Replace("</color>", ""));

        Click("Bubble");
        // This click follows at once and must neither go on to the next text nor report the typing
        // twice.
        Click("Bubble");
        Assert.Equal(kLongText, label.Value);
        RunSeconds(0.5f);
        Assert.Equal(["typed"], m_calls);

        Click("Bubble");
        RunSeconds(0.6f);
        Assert.Equal("Hi", label.Value);

        UIMgr.S.IsUIBackExit();
        RunSeconds(0.3f);
        // Going on to the second text did not count as closing, so "closed" appears once.
        Assert.Equal(["typed", "typed", "closed"], m_calls);
        Assert.Equal(0, OpenDialogs);

        void Say(string text, Action? next) =>
            TextDialog.ShowText(text, next, Note("typed"), Note("closed"), TextDialog.Position.Top, true, true);
    }

    /// <summary>
    /// Returns an action that records the name when it is run, not when Note is called.
    /// </summary>
    private Action Note(string call) => () => m_calls.Add(call);
}
