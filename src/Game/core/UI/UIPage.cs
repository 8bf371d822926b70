namespace Solitaire;

/// <summary>The root component of a page. The animated steps call back when they are over.</summary>
public interface UIPage
{
    void PageWillAppearAnimated(Action finishedCallback);

    void PageDidAppear();

    void PageWillDisappearAnimated(Action finishedCallback);

    void PageDidDisappear();
}
