namespace Solitaire;

/// <summary>Pushes at a fixed interval whose texts, the terms TERM1 to TERMn, go round as they fire.</summary>
public sealed record PushSeries(LocalPush First, int Count, int DaysApart, string Term, string IndexSetting)
{
    private IEnumerable<LocalPush> Pushes => Enumerable.Range(First.Id, Count).Select(id => First with { Id = id });

    public void Schedule(BaseTask owner, DateTime firstTime)
    {
        int firstText = TextIndex(owner);
        foreach (var (index, push) in Pushes.Index())
            push.Schedule(firstTime.AddDays(index * DaysApart), Loc.Get($"{Term}{(firstText + index) % Count + 1}"));
    }

    public void Cancel()
    {
        foreach (var push in Pushes)
            push.Cancel();
    }

    /// <summary>Passes over the texts that have been shown.</summary>
    public void Account(BaseTask owner)
    {
        if (Pushes.Count(push => push.TakeFired()) is > 0 and int fired)
            owner.SetSettingInt(IndexSetting, (TextIndex(owner) + fired) % Count, backup: false);
    }

    private int TextIndex(BaseTask owner) => Math.Max(0, owner.GetSettingInt(IndexSetting)) % Count;
}
