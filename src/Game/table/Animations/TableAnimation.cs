namespace Solitaire;

/// <summary>One visible change of the table. An object is used once and reports its completion at most once.</summary>
public abstract class TableAnimation(string aTag)
{
    public string tag => aTag;

    /// <summary>Starts; may complete before it returns when there is nothing to show.</summary>
    public abstract void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction);

    /// <summary>Stops at once, leaving the views where they are or in their saved statuses. Only a win then completes.</summary>
    public abstract void Cancel(bool keepStatus);

    protected static void Stop(IEnumerable<CardUI> views, bool keepStatus = true)
    {
        foreach (var view in views)
            view.CancelAnimation(keepStatus);
    }
}
