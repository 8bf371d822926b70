/*
 * Keeps the pages on a stack that a page joins before its entrance animation and leaves before its
 * exit animation, so the stack already shows the outcome while the animation runs. The page's
 * UIPage component plays the animation and then calls Finish, which informs the page first and the
 * caller last. Without animation Finish runs inside the call itself.
 */
namespace Solitaire;

partial class UIMgr
{
    private readonly Stack<GameObject> m_listOpendPage = [];

    /// <summary>When the page cannot be made nothing happens, and the callback is not called.</summary>
    public void PushUIPage(UIPageName uiName, bool animated, Action? finishedCallback = null)
    {
        if (CreateOnCanvas(GameDefines.GetUIPage(uiName)) is not { } root)
            return;

        var page = root.Require<UIPage>();
        m_listOpendPage.Push(root);
        if (animated)
            page.PageWillAppearAnimated(Finish);
        else
            Finish();

        void Finish()
        {
            page.PageDidAppear();
            finishedCallback?.Invoke();
        }
    }

    public void PopUIPage(bool animated, Action? finishedCallback = null)
    {
        // With no living page on top the callback still runs, so ReplaceUIPage can go on to push
        // its page.
        if (!m_listOpendPage.TryPop(out var root) || !root.IsAlive)
        {
            finishedCallback?.Invoke();
            return;
        }

        var page = root.Require<UIPage>();
        if (animated)
            page.PageWillDisappearAnimated(Finish);
        else
            Finish();

        void Finish()
        {
            page.PageDidDisappear();
            root.Destroy();
            finishedCallback?.Invoke();
        }
    }

    /// <summary>The new page is made only when the old one has disappeared.</summary>
    public void ReplaceUIPage(UIPageName uiName, bool animated, Action? finishedCallback = null) =>
        PopUIPage(animated, () => PushUIPage(uiName, animated, finishedCallback));
}
